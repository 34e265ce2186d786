using System.Runtime.CompilerServices;

namespace Pimu;

/// <summary>Sends the two commands that come every frame. Their payloads are boxed once: no handler keeps them.</summary>
internal static class Steering
{
    /// <summary>Ahead of the player's own steps, so that the view answers in the same frame.</summary>
    public const int StepOrder = -1000;

    private static readonly object Deflection = Vector3.Zero;
    private static readonly object Movement = Vector2.Zero;

    /// <param name="deflection">Right and forward, each from -1 to 1. The walker evens out a diagonal.</param>
    public static void Move(Vector2 deflection)
    {
        ref var payload = ref Unsafe.Unbox<Vector3>(Deflection);
        (payload.X, payload.Y) = (deflection.X, deflection.Y);
        CmdEnum.PlayerMove.Send(Deflection);
    }

    public static void Look(Vector2 pixels)
    {
        ref var payload = ref Unsafe.Unbox<Vector2>(Movement);
        (payload.X, payload.Y) = (pixels.X, pixels.Y);
        CmdEnum.PlayerRotate.Send(Movement);
    }

    /// <summary>The vector, shortened if it is longer than the limit.</summary>
    public static Vector2 Limit(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
