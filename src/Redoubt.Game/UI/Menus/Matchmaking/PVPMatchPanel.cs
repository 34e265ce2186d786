namespace Kelo;

/// <summary>
/// Presents the roster as if its players were being found one by one, then lets the loaded battle begin. It takes no
/// input.
/// </summary>
public sealed partial class PVPMatchPanel : PanelBase
{
    private const int SlotCount = 2 * PVPInfoModel.CampSize;
    private const int MostFoundAtOnce = 5;
    private const float FirstWindowStart = 0.5f;
    private const float WindowSeconds = 1;
    private const float WindowStep = 0.5f;

    public List<PVPInfoItem> BlueCampPVPInfoItemUIList { get; } = [];
    public List<PVPInfoItem> RedCampPVPInfoItemUIList { get; } = [];

    /// <summary>The battle's scene, loaded and held back. The opener sets it.</summary>
    public SceneLoadOperation asyncOperation { get; set; } = null!;

    /// <summary>The slots that have been revealed.</summary>
    public int LoadCompleteNum
    {
        get;
        set
        {
            field = value;
            if (value != SlotCount)
                return;
            AnnounceSuccess();
            Log.Info("ChooseWeapon");
        }
    }

    protected override void OnInit(PanelData? data)
    {
        var roster = RegisterMediator(new PVPMatchPanelMediator(this)).PageData;
        var order = UIUtil.RandomArrayIndex(PVPInfoModel.CampSize);
        Fill(BlueCampPVPInfoItemUIList, roster.AIBlueCampPVPList, PVPCamp.BLUE);
        Fill(RedCampPVPInfoItemUIList, roster.AIRedCampPVPList, PVPCamp.RED);
        InitHeadlines();

        void Fill(List<PVPInfoItem> slots, List<AIPVPData> bots, PVPCamp camp)
        {
            List<ParticipantData> occupants = [.. bots];
            if (roster.PlayerPVPData.Camp == camp)
                occupants.Add(roster.PlayerPVPData);
            foreach (var (index, slot) in order.Index())
                slots[slot].InitOrReflashUI(this, occupants[index]);
        }
    }

    // The player and a few others are there at once; each of the rest has a later window of time than the one before.
    private void RevealSlots()
    {
        List<PVPInfoItem> slots = [.. BlueCampPVPInfoItemUIList, .. RedCampPVPInfoItemUIList];
        Rng.Cosmetic.Shuffle(slots);
        var quota = Rng.Cosmetic.Range(0, MostFoundAtOnce);
        var (atOnce, windowStart) = (0, FirstWindowStart);
        foreach (var slot in slots)
        {
            var isFound = slot.IsPlayer || (atOnce <= quota && Rng.Cosmetic.Chance(0.5f));
            slot.LoadOption(isFound, windowStart, windowStart + WindowSeconds);
            if (isFound)
                atOnce++;
            else
                windowStart += WindowStep;
        }
    }
}
