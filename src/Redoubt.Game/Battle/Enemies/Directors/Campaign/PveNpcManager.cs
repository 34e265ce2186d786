public sealed class PveNpcManager : NpcManager;
