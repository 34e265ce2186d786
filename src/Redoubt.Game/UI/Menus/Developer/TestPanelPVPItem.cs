/*
 * Binds one row to a map model, so that its buttons write straight to the model given to Init,
 * while the field keeps the text that was typed.
 */
namespace Kelo;

/// <summary>The developer panel's row for one map of team matches.</summary>
public sealed class TestPanelPVPItem : Widget
{
    public Text MapNameText { get; set; } = null!;
    public TextField ModifyMVPCntInputField { get; set; } = null!;
    public Button ModifyMVPCntBtn { get; set; } = null!;
    public Button UnLockMapBtn { get; set; } = null!;

    public void Init(PVPMapModel mapModel)
    {
        MapNameText.Value = mapModel.MapName;
        ModifyMVPCntInputField.EditNumber(mapModel.MVPCnt, ModifyMVPCntBtn, count => mapModel.MVPCnt = count);
        UnLockMapBtn.OnClick(() =>
        {
            // Writes only the change from locked to open, so a second press assigns nothing.
            if (!mapModel.Unlocked)
                mapModel.Unlocked = true;
        });
    }
}
