/// <summary>One bot's twenty actions.</summary>
public sealed class ActionManager(Blackboard gameData) : ActionManagerBase<ActionEnum>(gameData)
{
    /// <summary>
    /// Builds one action for each member of ActionEnum. All are given the same blackboard, so what
    /// one of them removes there, such as the attack target, is gone for the others too.
    /// </summary>
    protected override void InitActions()
    {
        // The order is not that of the enum's numbers: FindPlayerAction, whose label is 3, comes
        // fifteenth, so a place in this list says nothing about a label.
        AddAction(new IdleAction(GameData));
        AddAction(new MoveToHidePointAction(GameData));
        AddAction(new RandonMoveAction(GameData));
        AddAction(new ReloadAction(GameData));
        AddAction(new ShootAction(GameData));
        AddAction(new MoveRunShootAction(GameData));
        AddAction(new MoveReloadAction(GameData));
        AddAction(new DieAction(GameData));
        AddAction(new ThrowGrenadesAction(GameData));
        AddAction(new EscapeAction(GameData));
        AddAction(new SquatIdleAction(GameData));
        AddAction(new SquatShootAction(GameData));
        AddAction(new PveSniperShootAction(GameData));
        AddAction(new PveSniperAniAction(GameData));
        AddAction(new FindPlayerAction(GameData));
        AddAction(new HoldGrenadeMoveToHidePointAction(GameData));
        AddAction(new EscapeForPlayerAction(GameData));
        AddAction(new MoveToEnemyAction(GameData));
        AddAction(new ZombieAtkAction(GameData));
        AddAction(new InfectedAction(GameData));
    }
}
