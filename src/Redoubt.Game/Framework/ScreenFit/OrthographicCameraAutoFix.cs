using Redoubt.Engine.Rendering;

/// <summary>
/// Frames a flat view so that its designed width stays in the picture on a narrow screen. Our cameras give such a view
/// through a long lens from far away.
/// </summary>
public sealed class OrthographicCameraAutoFix : ScreenFit
{
    /// <summary>Half the height of the view at the subject, in metres.</summary>
    public float m_designOrthographicSize { get; init; } = 5;

    public float SubjectDistance { get; init; } = 100;

    protected override void OnCreate()
    {
        var size = m_designOrthographicSize / Math.Min(Widening, 1);
        Object.Require<Camera>().FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan2(size, SubjectDistance));
    }
}
