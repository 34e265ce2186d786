using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

// The kinds of sheet: a form's own surface, patches laid over it, and straps.
internal sealed partial class FigureMesh
{
    private const float EdgeShade = 0.55f;
    private const float HemShade = 0.86f;

    /// <summary>Adds the surface of a whole form, showing its panel of the texture.</summary>
    /// <param name="relief">Lift by angle and height, for features and folds.</param>
    /// <param name="reversed">Whether the panel runs the other way round, so that two limbs do not mirror each other.</param>
    public void Wrap(Form form, int columns, Func<float, float, float> relief, bool reversed = false)
    {
        var panel = form.Panel!;
        AddSheet(
            columns * detail,
            form.Bands * detail,
            form.Side,
            (u, v) =>
            {
                var around = 2 * u - 1;
                var (angle, y) = (180 * around * float.Lerp(1 - panel.FrontBias, 1, around * around), form.HeightAt(v));
                var point = form.Point(angle, y, relief(angle, y));
                return Corner(point, panel.Uv(form, reversed ? -angle : angle, y), panel.Finish, form.SkinAt(y));
            }
        );
    }

    /// <summary>Adds a raised part of a form that shows the same panel, such as a nose.</summary>
    /// <param name="placeAt">Angle, height and lift for a place from -1 to 1 across it and from 0 to 1 up it.</param>
    public void Emboss(
        Form form,
        int columns,
        int rows,
        Func<float, float, (float Angle, float Y, float Lift)> placeAt
    ) =>
        AddSheet(
            columns * detail,
            rows * detail,
            form.Side,
            (u, v) =>
            {
                var (angle, y, lift) = placeAt(2 * u - 1, v);
                return Corner(
                    form.Point(angle, y, lift),
                    form.Panel!.Uv(form, angle, y),
                    form.Panel.Finish,
                    form.SkinAt(y)
                );
            }
        );

    public void Cover(Form form, Patch patch)
    {
        var (columns, rows) = (patch.Grid.Columns * detail, patch.Grid.Rows * (patch.Grid.Rows > 1 ? detail : 1));
        AddSheet(columns, rows, form.Side, (u, v) => At(u, v, 1, float.Lerp(HemShade, 1, v)));
        AddSheet(columns, 1, form.Side, (u, v) => At(u, 0, v, EdgeShade));
        CastShadow(form, patch.Lift, u => (AngleAt(u), patch.Bottom.At(AngleAt(u))));
        if (patch.Top is { } upperHem)
        {
            AddSheet(columns, 1, form.Side, (u, v) => At(u, 1, 1 - v, HemShade));
            CastShadow(form, patch.Lift / 2, u => (AngleAt(u), upperHem.At(AngleAt(u))));
        }
        if (patch.Angles.To - patch.Angles.From < 360)
        {
            AddSheet(1, rows, form.Side, (u, v) => At(0, v, u, EdgeShade));
            AddSheet(1, rows, form.Side, (u, v) => At(1, v, 1 - u, EdgeShade));
        }

        float AngleAt(float u) => float.Lerp(patch.Angles.From, patch.Angles.To, u);

        Vertex At(float u, float v, float raised, float shade)
        {
            const float Tuck = -0.004f;
            var angle = AngleAt(u);
            var y = patch.Top is { } top
                ? float.Lerp(patch.Bottom.At(angle), top.At(angle), v)
                : float.Lerp(patch.Bottom.At(angle), form.Top, float.SinPi(v / 2));
            var lift = float.Lerp(Tuck, patch.Lift + (patch.Swell?.Invoke(angle, v) ?? 0), raised);
            return Corner(form.Point(angle, y, lift), patch.Swatch.Uv(u, v), patch.Paint.Shaded(shade), form.SkinAt(y));
        }
    }

    /// <summary>Lays a band along a path of places on a form.</summary>
    public void Strap(Form form, Paint paint, float width, float lift, params (float Angle, float Y)[] path)
    {
        const float Thickness = 0.008f;
        var steps = path.Length - 1;
        CastShadow(form, lift + width / 2, PlaceAt);
        AddSheet(
            3,
            steps * detail,
            Side.Right,
            (u, v) =>
            {
                var (angle, y) = PlaceAt(v);
                var along = PointAt(v + 0.5f / steps) - PointAt(v - 0.5f / steps);
                var normal = form.Normal(angle, y);
                var across = Vector3.Cross(along, normal).Normalised() * (u < 0.5f ? -width : width) / 2;
                var isEdge = u is 0 or 1;
                var point = PointAt(v) + (isEdge ? across - normal * Thickness : across * 0.85f);
                return Corner(point, Swatch.Canvas.Uv(u / 4, v), paint.Shaded(isEdge ? EdgeShade : 1), form.SkinAt(y));
            }
        );

        (float Angle, float Y) PlaceAt(float share)
        {
            var at = Scalar.Clamp01(share) * steps;
            var step = Math.Min((int)at, steps - 1);
            var (from, to) = (path[step], path[step + 1]);
            return (float.Lerp(from.Angle, to.Angle, at - step), float.Lerp(from.Y, to.Y, at - step));
        }

        Vector3 PointAt(float share) => form.Point(PlaceAt(share).Angle, PlaceAt(share).Y, lift);
    }

    // The two arms share a panel, as do the legs, so only the right ones cast.
    private void CastShadow(Form form, float reach, Func<float, (float Angle, float Y)> placeAt)
    {
        const int Steps = 48;
        if (form is not { Panel: { } panel, Side: Side.Right })
            return;
        var places = Enumerable.Range(0, Steps + 1).Select(step => placeAt((float)step / Steps));
        Shadows.Add(
            new ContactShadow(
                panel,
                1000 * reach,
                [.. places.Select(place => panel.Place(form, Scalar.AngleDelta(0, place.Angle), place.Y))]
            )
        );
    }
}
