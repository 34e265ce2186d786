using System.Collections.Concurrent;
using Kelo;
using Redoubt.Content.Characters;
using Redoubt.Content.Effects;
using Redoubt.Content.Maps;
using Redoubt.Content.Props3D;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Startup;

/// <summary>
/// Makes ahead of time what would cost a stutter if it were made when first needed. Each chore only asks for something
/// that is kept once it exists, so doing one twice, or not at all, changes nothing but the timing.
/// </summary>
public static class WarmUp
{
    // The first one that is read loads the library, which takes as long as opening the window.
    private const string AnyVectorPicture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
          <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1"/></linearGradient>
          <path d="M0 0h2v2z" fill="url(#g)" stroke="#000"/>
        </svg>
        """;

    /// <summary>Starts on the slowest parts of the home screen. It needs no engine, so it can come before all else.</summary>
    public static void BeginForFirstFrame()
    {
        Action[] chores =
        [
            () => _ = Costume.Of(SoldierLooks.Rifleman, closeUp: true).Material.Texture?.Pixels,
            () => _ = HeroMoves.Idle,
            () => SpriteFiles.ReadSvg(AnyVectorPicture).Prepare(),
        ];
        foreach (var chore in chores)
            Task.Run(() => Log.Guard(chore));
    }

    private static readonly CancellationTokenSource StopsBakingAhead = new();
    private static string? s_bakingAhead;

    // The jobs in the background that are still under way, whether one of them baked a map's light, and whether a
    // battle has begun to load since.
    private static int s_jobs;
    private static bool s_baked;
    private static bool s_loadBegun;

    /// <summary>
    /// Works through everything on one quiet thread, while the player is in the menus. On another, it bakes the light of
    /// the campaign's next map, which is the first that a new player is sent to.
    /// </summary>
    public static void BeginInBackground()
    {
        Log.Guard(BeginBakingAhead);
        Interlocked.Increment(ref s_jobs);
        new Thread(() =>
        {
            foreach (var chore in (Action[])[.. Sounds(), .. ForMenus(), .. ForBattle()])
                Log.Guard(chore);
            Ended(baked: false);
        })
        {
            Name = nameof(WarmUp),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    private static void BeginBakingAhead()
    {
        var nextMap = MapContent.All.FirstOrDefault(map => map.Name == PVELevelProxy.Instance.GetCurLevelName());
        s_bakingAhead = nextMap?.Name;
        if (!App.Options.Draws || nextMap is null)
            return;
        Interlocked.Increment(ref s_jobs);
        new Thread(() =>
        {
            var baked = false;
            Log.Guard(() => baked = nextMap.BakeAhead(StopsBakingAhead.Token));
            Ended(baked);
        })
        {
            Name = nameof(BattleMap.BakeAhead),
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>
    /// The laid-out place, its charts and the tree of its triangles, which a bake leaves behind, come to tens of
    /// megabytes that the menus would otherwise hold until the battle's load, on top of all that it builds. The last job
    /// to end hands them back while the player is still in the menus; neither a load nor a fight is to be held up.
    /// </summary>
    private static void Ended(bool baked)
    {
        if (baked)
            Volatile.Write(ref s_baked, true);
        if (Interlocked.Decrement(ref s_jobs) == 0 && Volatile.Read(ref s_baked) && !Volatile.Read(ref s_loadBegun))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Lets the load of another map have all the cores. The load of the map that is baked ahead waits for that bake
    /// instead, which is as quick as its own would be.
    /// </summary>
    internal static void StopBakingAheadFor(string loadingMap)
    {
        Volatile.Write(ref s_loadBegun, true);
        if (loadingMap != s_bakingAhead)
            StopsBakingAhead.Cancel();
    }

    /// <summary>Does on all cores whatever a battle needs and has not been done yet.</summary>
    internal static Task FinishForBattle() =>
        Task.Run(() =>
            Parallel.ForEach(
                Partitioner.Create(ForBattle(), EnumerablePartitionerOptions.NoBuffering),
                chore => chore()
            )
        );

    /// <summary>
    /// Has the still of every weapon and item that a fight can show kept in the cache folder while the battle loads: a
    /// revive, a trial, a pick-up or a kill may show any of them, in the thick of it. Only the first load after the game
    /// is installed or changed takes them, one a frame; any other reads their files, and holds none of their pixels.
    /// </summary>
    internal static Task KeepPicturesForBattle() =>
        Task.Factory.StartNew(
            () =>
            {
                foreach (var still in PicturesShownInBattle())
                    Log.Guard(still.Keep);
            },
            TaskCreationOptions.LongRunning
        );

    private static IEnumerable<ModelPicture> PicturesShownInBattle() =>
        App
            .Assets.Paths<ModelPicture>(ResourceConstPath.WeaponSpriteBasePath)
            .Concat(
                Items.Shapes.Keys.Select(item =>
                    ResourceConstPath.PropSpritePathDic[Enum.Parse<PropEnum>(item.ToString())]
                )
            )
            .Select(App.Assets.Load<ModelPicture>);

    /// <summary>
    /// Models of each kind that a battle brings on as it begins, which its scene does not hold: the player's weapon in
    /// the hand with its flash, and a figure, for the renderer to get ready for while the battle loads.
    /// </summary>
    internal static IEnumerable<MeshView> BroughtOnInBattle()
    {
        List<SceneObject> models =
        [
            FirstPersonRigs.Create(GunDrill.Rifle.Weapon).Root,
            new SceneObject("Flash").With(GunEffects.MuzzleFlash()),
            Figures.Soldier(0).Root,
        ];
        if (GameInfoProxy.Instance.GameMode == GameMode.Zombie)
            models.AddRange([FirstPersonRigs.CreateZombieArm(0).Root, Figures.Zombie(0).Root]);
        return models.SelectMany(model => model.GetAllBelow<MeshView>());
    }

    // The short ones first: a button may be pressed at any moment, and music that is wanted makes itself.
    private static IEnumerable<Action> Sounds() =>
        from path in App.Options.Mixer is null ? [] : App.Assets.Paths<SoundClip>()
        let clip = App.Assets.Load<SoundClip>(path)
        orderby clip.Length
        select (Action)clip.Render;

    private static IEnumerable<Action> ForMenus()
    {
        foreach (var path in App.Assets.Paths<Sprite>())
            yield return () => App.Assets.Load<Sprite>(path).Prepare();
        foreach (var weapon in WeaponModels.AllWithItems)
            yield return () => WeaponModels.Display(weapon);
    }

    private static IEnumerable<Action> ForBattle()
    {
        // The horde's figures come only in its own matches; for any other they would be made, and their costumes
        // painted and held, for nothing. Its load makes them, if the menus have not.
        var isHorde = GameInfoProxy.Instance.GameMode == GameMode.Zombie;
        yield return () => Figures.Soldier(0);
        if (isHorde)
            yield return () => Figures.Zombie(0);
        foreach (var look in isHorde ? [.. SoldierLooks.All, .. ZombieLooks.All] : SoldierLooks.All)
            yield return () => Dress(look);
        foreach (var drill in GunDrill.All)
            yield return () => OutlineShadows(WeaponModels.Display(drill.Weapon));
        if (!App.Options.Draws)
            yield break;

        // A revive or a trial may offer any weapon, and the offer's picture is taken of this model.
        foreach (var weapon in WeaponModels.All)
            yield return () => WeaponModels.Display(weapon);

        // What bots drop is picked up in the thick of it. Any other weapon arrives with the scene, or during a pause.
        foreach (var weapon in GunDrill.All.Select(drill => drill.Weapon).Append(WeaponEnum.Grenade))
            yield return () => FirstPersonRigs.Create(weapon);
        if (isHorde)
        {
            foreach (var id in Enumerable.Range(0, FirstPersonRigs.ZombieArmCount))
                yield return () => FirstPersonRigs.CreateZombieArm(id);
        }
    }

    private static void Dress(FigureLook look)
    {
        var costume = Costume.Of(look);
        if (App.Options.Draws)
            _ = costume.Material.Texture?.Pixels;
        OutlineShadow(costume.Mesh);
    }

    // Bots that join later and the weapons that they drop come in the thick of a fight.
    private static void OutlineShadows(SceneObject model)
    {
        foreach (var view in model.GetAllBelow<MeshView>())
            OutlineShadow(view.Mesh);
    }

    private static void OutlineShadow(Mesh mesh)
    {
        if (App.Options.Draws && Mesh.ShadowsByOutline)
            _ = mesh.ShadowOutline;
    }
}
