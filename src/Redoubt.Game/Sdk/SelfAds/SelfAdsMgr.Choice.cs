using System.Buffers.Binary;
using System.Security.Cryptography;

namespace RySDK.SelfAds;

// The choice of a game. The local entries lie end to end on a line of weights, and the remote ones follow.
public sealed partial class SelfAdsMgr
{
    public float TotalWeight => (remote.LastOrDefault() ?? local.LastOrDefault())?.WeightEnd ?? 0;

    // A run on virtual time must be repeatable, down to the games that it pictures.
    public static int GetRandomSeed() =>
        App.Options.VirtualTime
            ? Rng.Cosmetic.Range(int.MinValue, int.MaxValue)
            : BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(sizeof(int)));

    /// <summary>
    /// One of the preferred packages if it is listed, else a game by weight; null when both lists are empty.
    /// </summary>
    public SelfAd? GetSelfAd(IReadOnlyList<string>? preferred)
    {
        if (preferred is { Count: > 0 } && GetSelfAd(Rng.Cosmetic.Pick(preferred)) is { } favourite)
            return favourite;

        Log.Info($"SelfAds: TotalWeight:{TotalWeight}");
        var draw = new RandomSource(GetRandomSeed()).Range(0, (int)TotalWeight);
        Log.Info($"SelfAds: Random Weight Value:{draw}");
        return FindGame(game => game.IsInWeight(draw)) ?? local.Concat(remote).FirstOrDefault();
    }

    public SelfAd? GetSelfAd(string package) => FindGame(game => game.Pacakge == package);

    private SelfAd? FindGame(Predicate<SelfAd> matches)
    {
        var game = local.Find(matches) ?? remote.Find(matches);
        if (game is not null)
            Log.Info($"SelfAds: Get Self Ad:{game.Name} at {(game.IsRemote ? "Remote" : "Local")} Config");
        return game;
    }
}
