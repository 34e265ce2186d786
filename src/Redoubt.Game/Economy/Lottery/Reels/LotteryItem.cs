namespace Kelo;

/// <summary>One symbol on a reel.</summary>
public sealed class LotteryItem : Widget
{
    private const int RaisedSortOrder = 70;

    public QualityFrames Background { get; set; } = null!;
    public Image ItemImg { get; set; } = null!;
    public Text ItemCntText { get; set; } = null!;

    /// <summary>Its row in the lottery's table.</summary>
    public int Id { get; private set; }

    public void Init(LotteryItemData symbol)
    {
        Id = symbol.Id;
        ItemImg.Sprite = Sprite.Load(symbol.SpritePath);
        ItemCntText.SetNumber(symbol.RewardCnt, "X");
        Background.Show(symbol.Quality);
    }

    /// <summary>Lifts its picture out of the reel's window.</summary>
    public void ShowCanvas() => ItemImg.SortOrder = RaisedSortOrder;

    public void HideCanvas() => ItemImg.SortOrder = 0;
}
