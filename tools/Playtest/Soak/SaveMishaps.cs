/*
 * Damages the save file in a data folder, at most one way per call: deleted, cut short, or filled
 * with nonsense values. Strike rolls for each in turn and the helpers do the work. The game must
 * not be running, since the file is changed beneath it.
 */
using Microsoft.Data.Sqlite;
using Redoubt.Engine.Storage;

namespace Playtest.Soak;

/// <summary>What can befall a save while the game is not running.</summary>
internal static class SaveMishaps
{
    private const int LostPercent = 20;
    private const int TruncatedPercent = 8;
    private const int ScrambledPercent = 15;

    /// <summary>
    /// These are pieces of SQL, not texts: they go unquoted into the statement below, and SQLite
    /// evaluates them.
    /// </summary>
    private static readonly string[] Nonsense =
    [
        "-1",
        "-2147483648",
        "2147483647",
        "1000000",
        "99999999999",
        "-1e30",
        "1e30",
        "0.0",
        "''",
        "hex(zeroblob(500))",
        "x'00ff'",
        "NULL",
    ];

    public static void Strike(string folder, RandomSource dice)
    {
        var save = Path.Combine(folder, SaveFolder.SaveName);
        // Each roll is made only if those before it failed, so of 100 saves about 20 are lost, 6
        // truncated, 11 scrambled and 63 left alone.
        if (dice.Percent(LostPercent))
            File.Delete(save);
        else if (dice.Percent(TruncatedPercent))
            Truncate(save, dice);
        else if (dice.Percent(ScrambledPercent))
            Scramble(save, dice);
    }

    private static void Truncate(string save, RandomSource dice)
    {
        Console.WriteLine("The save is cut short.");
        using var file = File.OpenWrite(save);
        file.SetLength(dice.Range(0, (int)file.Length));
    }

    private static void Scramble(string save, RandomSource dice)
    {
        Console.WriteLine("Every saved value is put out of range, or given the wrong type.");
        // Without pooling, disposing of the connection really closes the file, which a pooled one
        // could keep open.
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        var cases = Nonsense.Select((value, i) => $"WHEN {i} THEN {value}");

        // Neighbouring entries get the same nonsense, or each the next kind, or each the next but one...
        var choice =
            $"(rowid * {dice.Range(0, Nonsense.Length)} + {dice.Range(0, Nonsense.Length)}) % {Nonsense.Length}";
        // With a factor of 5 and an offset of 3, row 1 gets entry 8 and row 2 gets 13 % 12, entry
        // 1. The remainder keeps the choice within the list.
        command.CommandText = $"UPDATE entries SET value = CASE {choice} {string.Join(' ', cases)} END";
        command.ExecuteNonQuery();
    }
}
