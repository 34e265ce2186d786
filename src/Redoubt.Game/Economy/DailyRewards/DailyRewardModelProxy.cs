/*
 * Reads the sign-in table into a list of days when it is constructed, parsing each row's rewards
 * from text. The pop-up's mediator takes a week by position, so the order matters: rows 0 to 6 are
 * the first week and rows 7 to 13 serve every later one.
 */
namespace Kelo;

/// <summary>The sign-in calendar: seven rows for the first week, then seven for every later one.</summary>
public sealed class DailyRewardModelProxy : Singleton<DailyRewardModelProxy>
{
    public DailyRewardModelProxy()
    {
        var table = new DailyRewardData();
        DailyRewardList = table.ReadRows(
            (id, row) =>
                new DailyRewardModel(
                    id,
                    table.GetNumberRound(row),
                    (RewardQuality)table.GetQuality(row),
                    table.GetProp(row, AnalysisProps)
                )
        );
    }

    public List<DailyRewardModel> DailyRewardList { get; }

    /// <summary>Reads "Gold,3000,0;UMP,1,1": a name, a count and a kind (0 prop, 1 weapon) for each reward.</summary>
    public static List<DailyRewardItemModel> AnalysisProps(string text) => [.. text.Split(';').Select(ParseItem)];

    private static DailyRewardItemModel ParseItem(string entry)
    {
        var fields = TableText.Fields(entry, atLeast: 3);
        var kind = (RewardItemTypeEnum)TableText.ParseInt(fields[2]);
        var item = new DailyRewardItemModel(kind, default, default, TableText.ParseInt(fields[1]));

        if (kind == RewardItemTypeEnum.Weapon && TableText.TryParseName(fields[0], out WeaponEnum weapon))
            return item with { WeaponNameEnum = weapon, PropType = PropEnum.None };
        if (kind == RewardItemTypeEnum.Prop && TableText.TryParseName(fields[0], out PropEnum prop))
            return item with { PropType = prop, WeaponNameEnum = WeaponEnum.None };

        // A prop or weapon gets here only when its name did not parse. An undefined kind passes
        // without a log entry. Either way the item is kept with its count and default names, so
        // the row's other rewards still load.
        if (Enum.IsDefined(kind))
            Log.Error($"{typeof(DailyRewardModelProxy)}AnalysisProps()/ init Error name not find in PropEnum");
        return item;
    }
}
