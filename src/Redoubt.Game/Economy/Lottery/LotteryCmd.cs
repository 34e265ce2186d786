namespace Kelo;

/// <summary>Draws the lottery and keeps its day's count and boxes. The screen charges for a draw, not the command.</summary>
public sealed class LotteryCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd(CmdEnum.StartLottery, OnStartLottery);
        AddCmd(
            CmdEnum.LotteryOpenGiftBox,
            (GiftBoxEnum kind) => LotteryGiftBoxModelProxy.Instance.SetGiftBoxIsOpen(kind)
        );
        AddCmd(CmdEnum.PlayerClearLotteryCnt, OnClearLotteryCnt);
    }

    private static void OnStartLottery()
    {
        ViewEnum.StartLottery.Raise(LotteryItemModelProxy.Instance.StartLottery());
        PlayerModelProxy.Profile.LastLotteryDateTime = DateTimeUtil.TodayZero;
        PlayerModelProxy.Instance.AddCurDayLotteryCnt(1);
    }

    private static void OnClearLotteryCnt()
    {
        LotteryGiftBoxModelProxy.Instance.ResetAllGiftBox();
        PlayerModelProxy.Profile.LotteryCnt = 0;
    }
}
