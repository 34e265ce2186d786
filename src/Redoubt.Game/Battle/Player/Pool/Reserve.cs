/// <summary>
/// Copies of one template, each with its behaviour, that wait hidden under the pool between uses. Unlike a pool entry,
/// a copy is never taken back while it is in use: when every copy is busy, another is built.
/// </summary>
public sealed class Reserve<T>(string template, SceneObject shelf)
    where T : Component, new()
{
    private readonly Stack<T> _idle = [];

    /// <summary>A copy placed at <paramref name="start"/>, facing <paramref name="towards"/>, and shown.</summary>
    public T Take(Vector3 start, Vector3 towards)
    {
        var rotation = Rotations.Facing(towards - start);
        if (!_idle.TryPop(out var user))
            user = App.Assets.Load<Template>(template).Spawn(shelf).Attach(new T());
        user.Object.Place(start, rotation);
        user.Object.Active = true;
        return user;
    }

    /// <summary>Hides a copy until it is taken again. It takes no further step.</summary>
    public void Return(T user)
    {
        user.Object.Active = false;
        _idle.Push(user);
    }
}
