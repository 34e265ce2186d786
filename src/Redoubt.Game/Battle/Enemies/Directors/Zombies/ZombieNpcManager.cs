public sealed class ZombieNpcManager : NpcManager
{
    public List<SceneObject> m_BlueNpcList { get; } = [];

    public void PlayerInfected() { }
}
