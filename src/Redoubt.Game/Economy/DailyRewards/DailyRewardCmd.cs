/*
 * Answers the sign-in command by moving the stored date and day count on. The seventh day also
 * raises the round, while the count stays at 7 until the pop-up's mediator resets it on a later
 * day.
 */
namespace Kelo;

/// <summary>Records today's sign-in.</summary>
public sealed class DailyRewardCmd : CmdBase
{
    public override void AddCmd() => AddCmd(CmdEnum.DailyRewardSinged, Sign);

    private static void Sign()
    {
        var profile = PlayerModelProxy.Profile;
        profile.DailyRewardLastSignDate = DateTimeUtil.TodayZero;
        profile.DailyRewardSignDays++;
        ViewEnum.DailyRewardSinged.Raise();
        if (profile.DailyRewardSignDays >= DailyRewardModel.DaysPerWeek)
            profile.DailyRewardSignRoundNumber++;
    }
}
