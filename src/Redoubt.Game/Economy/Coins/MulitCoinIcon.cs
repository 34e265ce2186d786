/*
 * Spawns coin images from one template as its own children. Each moves to a random local offset of
 * up to 100 units on either axis, then flies to the target, swells as it fades, and destroys
 * itself.
 */
namespace Kelo;

/// <summary>A simple burst of coin images that scatter, then gather on an icon.</summary>
public sealed class MulitCoinIcon : Widget
{
    private const int ScatterReach = 100;
    private const float MoveSeconds = 0.3f;
    private const float VanishSeconds = 0.1f;

    private Template? CoinPref;

    public Widget TragetUITransform { get; set; } = null!;

    public void CreateMultCoin(int Num)
    {
        // Without a loaded template the loop ends at once and no coin appears.
        for (var i = 0; i < Num && CoinPref is not null; i++)
        {
            var coin = (Image)CoinPref.Spawn(this);
            coin.MoveLocalTo(new Vector3(Scatter(), Scatter(), 0), MoveSeconds)
                .OnComplete(() => MoveToTarget(coin, MoveSeconds));
        }

        static int Scatter() => Rng.Cosmetic.Range(-ScatterReach, ScatterReach);
    }

    /// <summary>
    /// The target's position is read when this is called, so a target that moves during the flight
    /// is not followed.
    /// </summary>
    public void MoveToTarget(Image trans, float AnimTime) =>
        trans
            .Sequence()
            .Then(trans.MoveTo(TragetUITransform.Position, AnimTime).Eased(Ease.Linear))
            .Then(trans.ScaleTo(1.3f, VanishSeconds))
            .Join(trans.FadeColourTo(0, VanishSeconds))
            .Tagged(nameof(MulitCoinIcon))
            .OnComplete(trans.Destroy);

    protected override void OnCreate() => CoinPref = LoadManager.Instance.Load<Template>("ImgCoin");
}
