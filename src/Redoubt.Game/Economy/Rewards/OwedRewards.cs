using System.Globalization;
using Kelo;

/// <summary>
/// A stored note of rewards that the player has earned, but that a screen hands over only after an animation. Should
/// the game be killed meanwhile, the next start pays them. Whoever pays clears the note in the same frame.
/// </summary>
internal sealed class OwedRewards
{
    public static readonly OwedRewards LotteryPrize = new(nameof(LotteryPrize));
    public static readonly OwedRewards TopUp = new(nameof(TopUp));
    public static readonly OwedRewards UnopenedBoxes = new(nameof(UnopenedBoxes));

    private readonly string key;

    private OwedRewards(string name) => key = "OwedRewards_" + name;

    /// <summary>Pays whatever the last run of the game still owed.</summary>
    public static void PayLeftOvers()
    {
        foreach (var note in (OwedRewards[])[LotteryPrize, TopUp, UnopenedBoxes])
        {
            foreach (var entry in App.Store.GetText(note.key).Split(';'))
                if (Read(entry) is { } reward)
                    CmdEnum.ObtainRewardItemCmd.Send(reward);
            note.Clear();
        }
    }

    public void Note(params IEnumerable<RewardItemCarrier> rewards)
    {
        var entries = string.Join(';', rewards.Select(Write));
        if (entries.Length > 0)
            App.Store.SetText(key, entries);
        else
            Clear();
    }

    public void NoteCoins(int coins) => Note(RewardItemCarrier.ForProp(PropEnum.Gold, coins));

    public void Clear() => App.Store.Remove(key);

    private static string Write(RewardItemCarrier reward) =>
        $"{reward.RewardType},{reward.PropType},{reward.WeaponNameEnum},{reward.RewardCnt.ToText()}";

    // A count that no play could earn comes from a damaged save; paid, it would overflow the purse or the stock.
    private static RewardItemCarrier? Read(string entry) =>
        entry.Split(',') is [var typeName, var propName, var weaponName, var countText]
        && TableText.TryParseName(typeName, out RewardItemTypeEnum type)
        && TableText.TryParseName(propName, out PropEnum prop)
        && TableText.TryParseName(weaponName, out WeaponEnum weapon)
        && int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
        && count <= StoredInt.LargestCount
            ? new()
            {
                RewardType = type,
                PropType = prop,
                WeaponNameEnum = weapon,
                RewardCnt = count,
            }
            : null;
}
