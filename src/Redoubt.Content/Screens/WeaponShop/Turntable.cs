/*
 * Builds a small 3D scene whose camera draws into a texture, and shows that texture as an image
 * above a drawn pedestal. Build puts one inactive Holder per weapon under panel.Weapon3DRoot, each
 * named by WeaponPanel.HolderName so that it can be found again. Activating a Holder sets its
 * scale; nothing here activates one or gives it a model.
 */
using Kelo;
using Redoubt.Content.Weapons;
using Redoubt.Engine.Rendering;
using Redoubt.Engine.Rendering.Lighting;
using SkiaSharp;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The lit stage of the weapon shop, with a live picture of the selected item's model.</summary>
internal static class Turntable
{
    private const float Width = 768;
    private const float Height = 384;
    private const float PedestalWidth = 640;
    private const float PedestalHeight = 68;
    private const float MostPixelsPerUnit = 2;

    private static readonly Colour Light = Colour.Hex(0x9CC4F0);
    /// <summary>
    /// Static fields are set in textual order, so Light, which DrawPedestal reads, must stay above
    /// this one.
    /// </summary>
    private static readonly Sprite Pedestal = new(PedestalWidth, PedestalHeight, DrawPedestal);
    private static readonly Atmosphere Lighting = Atmosphere.Studio with { Exposure = 1.15f };

    public static Widget Build(WeaponPanel panel)
    {
        // The texture has one to two pixels per unit: a density of 1.5 gives 1152 by 576, and 3 is
        // cut to 2, giving 1536 by 768. It is read once, so a later change of scale does not
        // resize the texture.
        var density = Math.Clamp(App.UI.PixelsPerUnit, 1, MostPixelsPerUnit);
        var camera = new Camera
        {
            Target = new Texture((int)(Width * density), (int)(Height * density)),
            Studio = Lighting,
            CullingMask = 1 << WeaponPanel.PreviewLayer,
            FieldOfView = 14.5f,
            Near = 1,
            Far = 4,
        };
        // The eye is about 2.37 from the origin, between Near and Far, so a model there can reach
        // roughly 1.3 towards it before being clipped. Models must also be on PreviewLayer, or the
        // culling mask leaves them out.
        var eye = new SceneObject { LocalPosition = new Vector3(0, 0.3f, -2.35f) }.With(camera);
        eye.LookAt(Vector3.Zero);

        panel.Weapon3DRoot = new SceneObject(nameof(panel.Weapon3DRoot));
        foreach (var weapon in WeaponModels.AllWithItems)
            panel.Weapon3DRoot.Add(new Holder(weapon) { Active = false });

        return new Widget()
            .Stretch()
            .With(
                Kit.Glow(Light.WithAlpha(0.5f)).Sized(980, 560),
                new Image(Pedestal).At(0, -142),
                new Image(new Sprite(camera.Target)).Sized(Width, Height).At(0, 16).With(eye, panel.Weapon3DRoot)
            );
    }

    private static void DrawPedestal(SKCanvas canvas)
    {
        const float Thickness = 10;
        // The ovals are painted from back to front. The top spans 2 to 56, and the first oval
        // reaches 10 lower, to 66, so that its lower edge shows as the rim.
        var top = new SKRect(2, 2, PedestalWidth - 2, PedestalHeight - Thickness - 2);
        var (left, right) = (new SKPoint(top.Left, 0), new SKPoint(top.Right, 0));
        Oval(
            top with
            {
                Bottom = top.Bottom + Thickness,
            },
            Brushes.Linear(left, right, Palette.Ground, Palette.Raised, Palette.Ground)
        );
        Oval(top, Brushes.Linear(left, right, Palette.Panel, Colour.Hex(0x3C5470), Palette.Panel));
        Oval(top, Brushes.Downwards(top.Top, top.Bottom, Light.WithAlpha(0.15f), Light.WithAlpha(0.8f)).Stroking(1.5f));
        Oval(SKRect.Inflate(top, -56, -7), Brushes.Pen(Light.WithAlpha(0.22f), 1));
        Oval(SKRect.Inflate(top, -150, -18), Brushes.Flat(Palette.Ground.WithAlpha(0.55f)).Blurred(6));

        void Oval(SKRect bounds, SKPaint paint)
        {
            // The paint is disposed after one oval, so each call needs a fresh one.
            using (paint)
                canvas.DrawOval(bounds, paint);
        }
    }

    /// <summary>Takes its scale when it is first shown, because measuring a model means building it.</summary>
    private sealed class Holder(WeaponEnum weapon) : SceneObject(WeaponPanel.HolderName(weapon))
    {
        protected override void OnEnabled() => LocalScale = new Vector3(WeaponModels.DisplayScale(weapon));
    }
}
