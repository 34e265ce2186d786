/*
 * Checks that saved values survive restarts, kills, damage and refused writes. Play stands for one
 * run of the game: it opens a SaveFolder, hands its store to the test and disposes it, which
 * writes what is still pending. Sql reads or prepares the same database over a connection of its
 * own. Tests that need frames give the store to a TestApp, whose Step commits it. The kill test
 * runs WriteFramesUntilKilled in a second process, which reports saved frames on its standard
 * output.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Redoubt.Engine.Storage;

namespace Redoubt.Engine.Tests.Storage;

public sealed class SaveFolderTests : IDisposable
{
    private const string FrameKey = "frame";
    private static readonly TimeSpan WriterPatience = TimeSpan.FromMinutes(2);
    private static readonly string[] WrittenEachFrame = [FrameKey, .. Enumerable.Range(0, 40).Select(i => $"slot {i}")];

    private readonly string _folder = Directory.CreateTempSubdirectory("redoubt save ").FullName;

    private string SavePath => Path.Combine(_folder, "save.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_starts()
    {
        Play(store =>
        {
            store.SetInt("coins", -7);
            store.SetFloat("volume", 1);
            store.SetText("name", "12");
            store.SetInt("gone", 1);
            store.Commit();
            // This comes after the Commit, so the key is gone at the next start only if closing
            // the save writes pending changes too.
            store.Remove("gone");
        });

        Play(store =>
        {
            Assert.Equal((-7, 1f, "12"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetText("name")));
            // A read of the wrong type gives the fallback and converts nothing: the text "12" is
            // not read as the number 12.
            Assert.Equal(
                (5, 5f, "?"),
                (store.GetInt("name", 5), store.GetFloat("coins", 5), store.GetText("volume", "?"))
            );
            Assert.False(store.Has("gone"));
            Assert.Equal(SaveProblem.None, store.Problem);
        });
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("1e300")]
    [InlineData("NULL")]
    [InlineData("x'00ff'")]
    public void An_unusable_value_reads_as_the_fallback(string literal)
    {
        // An empty run creates the database with its entries table, which the INSERT needs.
        Play(_ => { });
        Sql($"INSERT INTO entries VALUES('odd', {literal})");

        Play(store =>
            Assert.Equal((3, 3f, "?"), (store.GetInt("odd", 3), store.GetFloat("odd", 3), store.GetText("odd", "?")))
        );
    }

    [Fact]
    public void A_frame_is_saved_at_its_end_whole_or_not_at_all()
    {
        using var save = new SaveFolder(_folder);
        using var app = new TestApp(options => options with { Store = save.Store });
        // RAISE(FAIL) stops its statement without undoing earlier ones, so coins stays out of the
        // table only if the store rolls back the whole frame.
        Sql(
            "CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'rifle' BEGIN SELECT RAISE(FAIL, 'full'); END"
        );

        App.Store.SetInt("coins", 0);
        App.Store.SetInt("rifle", 1);
        app.Step();
        Assert.Equal(0L, Sql("SELECT count(*) FROM entries"));
        Assert.Equal(SaveProblem.CannotWrite, App.Store.Problem);

        Sql("DROP TRIGGER refuse");
        App.Store.SetInt("level", 2);
        Assert.Equal(0L, Sql("SELECT count(*) FROM entries"));
        app.Step();
        // The values of the refused frame were still waiting and go out together with level, which
        // makes 3 rows.
        Assert.Equal(3L, Sql("SELECT count(*) FROM entries"));
    }

    [Fact]
    public void A_kill_at_any_moment_leaves_a_save_that_opens_with_each_frame_whole_or_not_at_all()
    {
        var dice = new Random(11);
        for (var life = 0; life < 10; life++)
        {
            using var writer = ChildProcess.Start(typeof(SaveFolderTests), nameof(WriteFramesUntilKilled), _folder);
            var saved = 0;
            // The handler runs on another thread, hence the volatile access. The null line at the
            // end of the output does not parse and is skipped.
            writer.OutputDataReceived += (_, line) =>
            {
                if (int.TryParse(line.Data, out var frame))
                    Volatile.Write(ref saved, frame);
            };
            writer.BeginOutputReadLine();

            // Some lives end while the save is still being opened and copied, the rest in the middle of the writing.
            if (life % 3 == 0)
                Thread.Sleep(dice.Next(0, 1500));
            else
            {
                var patience = Stopwatch.StartNew();
                while (Volatile.Read(ref saved) == 0 && !writer.HasExited && patience.Elapsed < WriterPatience)
                    Thread.Sleep(5);
                if (Volatile.Read(ref saved) == 0)
                {
                    // The kill comes first because ReadToEnd returns only once the error stream is
                    // closed.
                    writer.Kill();
                    Assert.Fail($"The writer wrote nothing: {writer.StandardError.ReadToEnd()}");
                }
                Thread.Sleep(dice.Next(0, 150));
            }
            if (writer.HasExited)
                Assert.Fail($"The writer stopped by itself: {writer.StandardError.ReadToEnd()}");
            writer.Kill();
            // Without a time limit, WaitForExit also waits for the remaining output lines, so
            // saved is final when it is compared below.
            writer.WaitForExit();

            Play(store =>
            {
                var frame = store.GetInt(FrameKey);
                Assert.Equal(SaveProblem.None, store.Problem);
                // The writer can die after saving a frame but before printing it, so the save may
                // be ahead of the output but not behind it.
                Assert.True(frame >= saved, $"Frame {saved} was said to be saved, but the save holds frame {frame}.");
                Assert.All(WrittenEachFrame, key => Assert.Equal(frame, store.GetInt(key)));
                Assert.Equal(NoteLength(frame), store.GetText("note").Length);
            });
        }
    }

    // A note that grows and shrinks moves the other values among the file's pages.
    private static int NoteLength(int frame) => frame * 7919 % 20000;

    // Runs in a process of its own until it is killed, and prints the number of each frame once it is saved.
    private static void WriteFramesUntilKilled(string folder)
    {
        using var save = new SaveFolder(folder);
        using var app = new TestApp(options => options with { Store = save.Store });
        for (var frame = App.Store.GetInt(FrameKey) + 1; ; frame++)
        {
            foreach (var key in WrittenEachFrame)
                App.Store.SetInt(key, frame);
            // Frame 2 gives 2 * 7919 = 15838 letters, and frame 3 gives 23757, which wraps to
            // 3757.
            App.Store.SetText("note", new string('n', NoteLength(frame)));
            app.Step();
            Console.WriteLine(frame);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, true)]
    [InlineData(5000, true)]
    [InlineData(5000, false)]
    public void A_damaged_save_is_set_aside_for_the_copy_from_the_last_good_start(int bytesLeft, bool copyIsGood)
    {
        Play(store => store.SetInt("coins", 100));
        // The second start copies the save while it holds 100 and then writes 250, so a restored
        // copy gives back 100.
        Play(store => store.SetInt("coins", 250));
        // SQLite opens an empty file as a new database, so with 0 bytes left the damage does not
        // show as a failure to open.
        var damaged = File.ReadAllBytes(SavePath)[..bytesLeft];
        File.WriteAllBytes(SavePath, damaged);
        // Number 1 is taken, so the damaged save has to get number 2 and leave the earlier file
        // alone.
        File.WriteAllText(Path.Combine(_folder, "save.damaged-1.db"), "from an earlier mishap");
        if (!copyIsGood)
            File.WriteAllText(Path.Combine(_folder, "save.backup.db"), "not a database at all");

        Play(store =>
        {
            Assert.Equal(copyIsGood ? 100 : 0, store.GetInt("coins"));
            Assert.Equal(copyIsGood ? SaveProblem.RestoredFromCopy : SaveProblem.StartedAfresh, store.Problem);
            store.SetInt("coins", 7);
        });

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, "save.damaged-2.db")));
        Play(store => Assert.Equal((7, SaveProblem.None), (store.GetInt("coins"), store.Problem)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_gives_its_values_and_keeps_new_ones_in_memory()
    {
        Play(store => store.SetInt("coins", 100));

        // Permissions do not stop an administrator; a folder where a file has to go stops everybody.
        Directory.CreateDirectory(Path.Combine(_folder, "save.backup.db.new"));

        Play(store =>
        {
            store.SetInt("coins", store.GetInt("coins") + 1);
            store.Commit();
            Assert.Equal((101, SaveProblem.CannotWrite), (store.GetInt("coins"), store.Problem));
        });
    }

    [Fact]
    public void A_change_that_could_not_be_written_goes_out_on_its_own_once_the_save_takes_writes_again()
    {
        Play(store => store.SetInt("coins", 100));

        Play(store =>
        {
            // With no delay, the next Commit tries the write again at once.
            store.RetryDelay = TimeSpan.Zero;
            using (var blocker = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
            {
                blocker.Open();
                // A transaction that is not deferred takes the write lock right here; a deferred
                // one would wait for its first write and block nobody.
                using var hold = blocker.BeginTransaction(deferred: false);
                store.SetInt("coins", 101);
                store.Commit();
                Assert.Equal(SaveProblem.CannotWrite, store.Problem);
            }

            // Nothing changes after the failure; the frame's commit alone must write it.
            store.Commit();
            Assert.Equal(101L, Sql("SELECT value FROM entries WHERE key = 'coins'"));
        });
    }

    [Fact]
    public void Only_one_copy_holds_the_folder_at_a_time()
    {
        using (var first = FolderLock.TryTake(_folder))
        {
            Assert.NotNull(first);
            // The lock holds even against the process that took it, and is free again once first
            // is disposed.
            Assert.Null(FolderLock.TryTake(_folder));
        }
        using var next = FolderLock.TryTake(_folder);
        Assert.NotNull(next);
    }

    private void Play(Action<KeyValueStore> play)
    {
        using var save = new SaveFolder(_folder);
        play(save.Store);
    }

    /// <summary>
    /// Pooling is off so that the file is closed on return; a pooled connection could keep it open
    /// while a test rewrites or deletes it. SQLite integers come back as long, hence the 0L in the
    /// checks.
    /// </summary>
    private object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
