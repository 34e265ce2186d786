/*
 * Pins down the lifetime of plain and scene singletons and how the resource loader reports a
 * missing path. Flaky and Keeper count their creations in static properties, so the tests can tell
 * a kept instance from a new one. Scene singletons also need a running stage, and app.Step lets
 * additions and removals take effect.
 */
using RyFramework;

namespace Redoubt.Game.Tests.Framework;

public class SingletonTests
{
    [Fact]
    public void A_singleton_that_could_not_be_made_is_tried_again_and_then_kept() =>
        Isolated.Run(() =>
        {
            // The constructor's own exception must come through unwrapped, as Assert.Throws
            // accepts no other type. Attempt 1 fails, attempt 2 is kept for both reads, and Reset
            // leads to attempt 3.
            var fault = Assert.Throws<InvalidDataException>(() => Flaky.Instance);
            Assert.Equal("The table is unreadable.", fault.Message);

            var made = Flaky.Instance;
            Assert.Same(made, Flaky.Instance);
            Flaky.Reset();
            Assert.NotSame(made, Flaky.Instance);
            Assert.Equal(3, Flaky.Attempts);
        });

    [Fact]
    public void A_scene_singleton_is_made_once_and_a_second_copy_leaves_after_its_own_creation_step() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            var made = Keeper.Instance;
            Assert.Equal(nameof(Keeper), made.Object.Name);
            Assert.Same(made, Keeper.Instance);

            // The copy runs its creation step, which brings Creations to 2, and is gone after the
            // next step, leaving the first instance in place.
            App.Stage.Add("Copy", new Keeper());
            app.Step();
            Assert.Same(made, Assert.Single(App.Stage.FindAll<Keeper>()));
            Assert.Equal(2, Keeper.Creations);

            made.Object.Destroy();
            app.Step();
            Assert.NotSame(made, Keeper.Instance);
            Assert.True(Keeper.Instance.IsAlive);
        });

    [Fact]
    public void A_missing_resource_is_logged_by_its_path_and_comes_back_as_nothing() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            var lines = new List<string>();
            Log.Enabled = true;
            Log.Written += (_, line) => lines.Add(line);

            // Folder and name are joined as they stand, "Nowhere/" plus "Crate", so both calls log
            // the same path.
            Assert.Null(LoadManager.Instance.Load<Template>("Nowhere/", "Crate"));
            Assert.Null(LoadManager.Instance.LoadAndInstaniate("Nowhere/Crate", null));

            Assert.Equal(["Load path :Nowhere/Crate is null", "Load path :Nowhere/Crate is null"], lines);
            Assert.All(app.TakeFaults(), fault => Assert.IsType<MissingAssetException>(fault));
        });

    private sealed class Flaky : Singleton<Flaky>
    {
        public Flaky()
        {
            // Counts before throwing, so the failed attempt is included.
            if (++Attempts == 1)
                throw new InvalidDataException("The table is unreadable.");
        }

        public static int Attempts { get; private set; }
    }

    private sealed class Keeper : SceneSingleton<Keeper>
    {
        public static int Creations { get; private set; }

        protected override void OnCreate()
        {
            base.OnCreate();
            Creations++;
        }
    }
}
