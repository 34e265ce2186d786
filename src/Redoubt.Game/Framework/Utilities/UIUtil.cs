/// <summary>Helpers that many screens share.</summary>
public static class UIUtil
{
    public enum Direction
    {
        Right,
        Left,
        Up,
        Down,
    }

    /// <summary>The world position from which an element slides in: half a screen and half its own size to one side.</summary>
    public static Vector3 SetOutOfScreen(Widget element, Direction direction)
    {
        var screen = App.UI.Size;
        var size = new Vector2(
            element.Width > 0 ? element.Width : screen.X,
            element.Height > 0 ? element.Height : screen.Y
        );
        var shift = (screen + size) / 2;

        // An element in the far half of the screen has further to go before it is out of sight.
        var bounds = element.WorldRect;
        return element.Position
            + direction switch
            {
                Direction.Right => Vector3.UnitX * Math.Max(shift.X, screen.X - bounds.Min.X),
                Direction.Left => -Vector3.UnitX * Math.Max(shift.X, bounds.Max.X),
                Direction.Up => Vector3.UnitY * Math.Max(shift.Y, screen.Y - bounds.Min.Y),
                _ => -Vector3.UnitY * Math.Max(shift.Y, bounds.Max.Y),
            };
    }

    /// <summary>The numbers from 0 up to the length, in a random order.</summary>
    public static int[] RandomArrayIndex(int length)
    {
        int[] indices = [.. Enumerable.Range(0, length)];
        Rng.Rules.Shuffle(indices);
        return indices;
    }

    public static void ChangeLayer(SceneObject root, int layer) => root.SetLayerOfTree(layer);
}
