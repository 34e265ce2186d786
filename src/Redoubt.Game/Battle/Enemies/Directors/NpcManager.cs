using Pimu;

/// <summary>
/// The director of one battle. It runs every bot's action once a frame and lets its mode decide what comes next; the
/// modes also spawn the player and the bots, and keep the score.
/// </summary>
public abstract class NpcManager
{
    protected NpcManager()
    {
        AddCreatePoint();
        AddAvoidPoint();
    }

    public SceneObject Player { get; private set; } = null!;

    /// <summary>The hide points.</summary>
    public List<SceneObject> AvoidPointList { get; } = [];

    /// <summary>The bots on the field, the dying among them, oldest first.</summary>
    public List<Npc> NpcList { get; } = [];
    public bool IsGameOver { get; private set; }

    /// <summary>The figures of the soldiers who have left the field, for those who come after them.</summary>
    protected FigureStock Figures { get; } = new();

    /// <summary>Setting it announces the end of the match, before the result is stored.</summary>
    public bool IsWin
    {
        get;
        set
        {
            SystemEnum.GameOver.Raise(value);
            field = value;
        }
    }

    /// <summary>Kill records know the player by this, so no bot may bear it.</summary>
    protected static string PlayerName => Kelo.PlayerModelProxy.Profile.CurName;

    protected virtual NpcCamp PlayerCamp => NpcCamp.Police;

    /// <summary>Walks the list downwards, so that a decision may remove its bot or append new ones.</summary>
    public virtual void FrameFun()
    {
        for (var i = NpcList.Count - 1; i >= 0; i--)
        {
            if (i >= NpcList.Count)
                continue;

            var npc = NpcList[i];
            npc.ActionManager.FrameFun();
            FrameFunAction(npc);
        }
    }

    /// <summary>Runs right after a bot's action, and starts the next one if that has finished.</summary>
    public virtual void FrameFunAction(Npc npc) { }

    public virtual void KillRecord(string killName, string victimName, bool isHeadShoot) { }

    public void GameOver(bool isWin)
    {
        var player = FPSPlayer.Current;
        player?.Weapon.muzzleLightObj?.Active = false;
        IsGameOver = true;
        IsWin = isWin;
        foreach (var npc in NpcList)
            npc.GameOver();
        player?.zoomed = false;
    }

    /// <summary>The children of one of the map's markers; none if the map lacks it.</summary>
    protected static List<SceneObject> PointsOf(string marker) =>
        App.Stage.Find(marker) is { } found ? [.. found.Children] : [];

    /// <summary>Runs inside the constructor, before the mode's own.</summary>
    protected virtual void AddCreatePoint() { }

    /// <inheritdoc cref="AddCreatePoint"/>
    protected virtual void AddAvoidPoint() => AvoidPointList.AddRange(PointsOf("AvoidPoint"));

    /// <param name="enemies">Whom his aim is helped towards.</param>
    protected void CreatePlayer(SceneObject point, List<SceneObject> enemies)
    {
        Player = App.Assets.Load<Template>("Player/Player").Spawn(point.Position, point.Rotation).Require("FPS Player");
        SmoothMouseLook.Instance.SetNpcList(enemies, Layers.EnemiesOf(PlayerCamp));
    }

    protected void AnnouncePlayer(bool isPve)
    {
        ViewEnum.SetPlayer.Raise(Player);
        ViewEnum.SetGameModeIsPve.Raise(isPve);
    }

    /// <summary>Puts a bot that has been set up on the field and on the radar.</summary>
    protected void Deploy(Npc npc, ActionEnum firstAction)
    {
        npc.Do(firstAction);
        NpcList.Add(npc);
        ViewEnum.AddNpcToRader.Raise(new List<object> { npc.Object, npc.CurCamp != PlayerCamp });
    }

    /// <summary>
    /// Takes a bot off the field. Whoever had it in sight lets it go, as if it had been destroyed, since a kept figure
    /// comes back as another soldier.
    /// </summary>
    protected virtual void Remove(Npc npc)
    {
        NpcList.Remove(npc);
        foreach (var other in NpcList)
            other.Forget(npc.Object);
        SmoothMouseLook.Instance?.Forget(npc.Object);
        if (npc.FigureTemplate is { } template)
            Figures.Keep(template, npc);
        else
            npc.Object.Destroy();
    }

    /// <summary>A zombie chases while it has a target, and strikes whenever a chase ends within reach.</summary>
    protected void DirectZombie(Npc zombie)
    {
        switch (zombie.CurrentAction)
        {
            case ActionEnum.Idle
            or ActionEnum.Escape
            or ActionEnum.MoveToEnemy when zombie.HasAtkTarget() && zombie.CanAtk():
                zombie.Do(ActionEnum.ZombieAtk);
                break;
            case ActionEnum.Idle or ActionEnum.Escape or ActionEnum.MoveToEnemy or ActionEnum.ZombieAtk:
                zombie.Do(zombie.HasAtkTarget() ? ActionEnum.MoveToEnemy : ActionEnum.Idle);
                break;
            case ActionEnum.Die:
                Remove(zombie);
                break;
        }
    }
}
