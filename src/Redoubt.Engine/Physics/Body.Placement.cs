namespace Redoubt.Engine.Physics;

public partial class Body
{
    // Code that moves the object farther than this means a jump, which is not smoothed over.
    private const float TeleportDistance = 0.75f;

    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private bool _isShownAtRest;

    /// <summary>Takes over whatever code has done to the object since it was last shown.</summary>
    internal void FollowObject()
    {
        // A limb's bone is carried along by the limb above it, which is no move of its own.
        if (IsLimb)
            return;
        var shift = Object.Position - _shown.Position;
        if (shift != Vector3.Zero)
        {
            _previous.Position += shift;
            _current.Position += shift;
            if (shift.Length() > TeleportDistance)
                _previous.Position = _current.Position = Object.Position;
            OnPlacedByCode(shift);
        }
        if (Object.Rotation != _shown.Rotation)
        {
            _previous.Rotation = _current.Rotation = Object.Rotation;
            IsAtRest = false;
        }
        _shown = (Object.Position, Object.Rotation);
    }

    /// <summary>Places the object between the last two steps: 0 is the earlier one.</summary>
    internal void Show(float blend)
    {
        if (IsAtRest && _isShownAtRest)
            return;
        _isShownAtRest = IsAtRest;
        if (IsAtRest)
            _previous = _current;
        Object.Position = Vector3.Lerp(_previous.Position, _current.Position, blend);
        if (!FreezeRotation)
            Object.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, blend);
        _shown = (Object.Position, Object.Rotation);
    }

    /// <summary>Ends a step at a new place.</summary>
    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        _previous = _current;
        _current = (position, rotation);
        _isShownAtRest = false;
        Show(1);
    }

    private protected virtual void OnPlacedByCode(Vector3 shift) => IsAtRest = false;

    private void StartFromObject() => _previous = _current = _shown = (Object.Position, Object.Rotation);
}
