/*
 * Shows the selected item's model with its values or text, and lets a drag spin it. ShowSelection
 * calls RelashWeaponParameterUI, which fills in the words, activates the item's holder and starts
 * the swing into view. The shared root is what turns, not the single model. The swing and the drag
 * both begin with RestartSpin, so that only one animation at a time writes the root's rotation.
 */
namespace Kelo;

// The selected item's model on its turntable, and what is said about it.
public sealed partial class WeaponPanel
{
    public const int PreviewLayer = 22;

    private const string SpinTag = nameof(WeaponPanel) + "RotateWeapon";
    private const float TurnInFrom = 45;
    private const float TurnInTo = 1;
    private const float TurnInDelay = 0.1f;
    private const float TurnInSeconds = 1.8f;
    private const float TurnBackSeconds = 2;
    private const float LongestSpinSeconds = 3;

    // Speeds are in degrees a second. A drag to the right carries the near side of the model to the right.
    private const float DegreesPerUnitDragged = -1 / 3f;
    /// <summary>
    /// A slower drag is ignored. At a third of a degree per unit, 20 degrees a second is a drag of
    /// 60 units a second.
    /// </summary>
    private const float SlowestSpin = 20;
    private const float CoastingSpeed = 10;

    /// <summary>Holds one holder for each item, named after it, in which its model is made when it is first shown.</summary>
    public SceneObject Weapon3DRoot { get; set; } = null!;
    public Widget DrawEvent { get; set; } = null!;
    public WeaponParameter WeaponParameter { get; set; } = null!;
    public Widget PropInfoRoot { get; set; } = null!;
    public Text PropNameText { get; set; } = null!;
    public Text PropInfoText { get; set; } = null!;
    public Widget RpgCountRoot { get; set; } = null!;
    public Text RpgCountText { get; set; } = null!;

    public static string HolderName(WeaponEnum weapon) => weapon + "Root";

    private void RelashWeaponParameterUI(WeaponItemData item, WeaponTypeData group)
    {
        WeaponParameter.Active = !item.IsProp;
        PropInfoRoot.Active = item.IsProp;
        if (item.IsProp)
        {
            PropNameText.Value = Language.GetPropName(item.PropType);
            PropInfoText.Value = Language.GetLanguage(item.PropType + "Info");
        }
        else
            WeaponParameter.ReflashUI(item, group);

        RpgCountRoot.Active = item.WeaponType == WeaponType.RPG;
        if (RpgCountRoot.Active)
            RpgCountText.SetNumber(mediator.GetRPGBullet().ObtainCnt, "X");
        ShowModel(item);
        Weapon3DSwichAni();
    }

    private void ShowModel(WeaponItemData item)
    {
        // The holders are switched before the early return below, so a model made earlier only has
        // to be made visible again.
        var holder = Weapon3DRoot.Require(HolderName(item.WeaponEnum));
        foreach (var other in Weapon3DRoot.Children)
            other.Active = other == holder;
        if (holder.Children.Count > 0)
            return;

        var path = item.IsProp
            ? ResourceConstPath.Prop3DBasePath + item.PropType
            : ResourceConstPath.Weapon3DBasePath + item.WeaponEnum;
        LoadManager.Instance.LoadAndInstaniate(path, holder);
        // Comes after the load, so that the new model is already under the holder when the layer
        // is changed.
        UIUtil.ChangeLayer(holder, PreviewLayer);
    }

    private void Weapon3DSwichAni()
    {
        // Set at once, so the model stands at 45 degrees during the pause of 0.1 seconds, and then
        // takes 1.8 seconds to reach 1 degree.
        Weapon3DRoot.LocalRotation = Rotations.FromAngles(0, TurnInFrom, 0);
        RestartSpin().Pause(TurnInDelay).Then(TurnTo(TurnInTo, TurnInSeconds));
    }

    private void DragXRotateWeapon(Drag drag)
    {
        // Dragging 12 units in a frame of 0.02 seconds turns -4 degrees, which is -200 degrees a
        // second.
        var rotateSpeed = drag.Delta.X * DegreesPerUnitDragged / Clock.RealDelta;
        // A frame time of zero makes the speed infinite, or NaN without movement. Returning here
        // also leaves the running animation undisturbed.
        if (!float.IsFinite(rotateSpeed) || Math.Abs(rotateSpeed) < SlowestSpin)
            return;

        // A faster drag spins for longer, up to the cap. With a physics step of 0.01 seconds, 200
        // degrees a second would last 2 seconds, and anything above 300 the full 3.
        var seconds = Math.Min(Math.Abs(rotateSpeed) * Clock.PhysicsStep, LongestSpinSeconds);
        // The speed falls to 10 degrees a second with its sign kept, so the model slows down
        // without reversing, and then turns back to face front.
        RestartSpin()
            .Then(
                this.TweenNumber(
                    rotateSpeed,
                    MathF.CopySign(CoastingSpeed, rotateSpeed),
                    seconds,
                    speed => Weapon3DRoot.Turn(0, speed * Clock.Delta, 0)
                )
            )
            .Then(TurnTo(0, TurnBackSeconds));
    }

    private Sequence RestartSpin()
    {
        App.Tweens.Stop(SpinTag);
        return this.Sequence().Tagged(SpinTag);
    }

    /// <summary>
    /// Blends rotations rather than angles, so a model that has spun round several times returns
    /// without unwinding those turns.
    /// </summary>
    private ValueTween TurnTo(float yaw, float seconds) =>
        this.TweenValue(
            () => Weapon3DRoot.LocalRotation,
            rotation => Weapon3DRoot.LocalRotation = rotation,
            Rotations.FromAngles(0, yaw, 0),
            seconds,
            Rotations.Slerp
        );
}
