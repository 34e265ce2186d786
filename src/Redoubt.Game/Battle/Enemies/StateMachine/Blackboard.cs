/// <summary>What a bot tells its actions: where to go, whom to attack and with what.</summary>
public sealed class Blackboard
{
    private static readonly string[] KeyTexts = Enum.GetNames<GameDataType>();

    private readonly Dictionary<string, object> _entries = [];

    public void Set(GameDataType key, object value) => _entries[TextOf(key)] = value;

    public void Remove(GameDataType key) => _entries.Remove(TextOf(key));

    public T Get<T>(GameDataType key, T fallback) =>
        _entries.GetValueOrDefault(TextOf(key)) is T value ? value : fallback;

    /// <summary>The object under a key; null when there is none, or it has been destroyed.</summary>
    public SceneObject? Find(GameDataType key) =>
        Get<SceneObject?>(key, null) is { IsAlive: true } found ? found : null;

    /// <summary>For an entry that ought to be there: its absence is logged, and the reader keeps what it held.</summary>
    public SceneObject? Expect(GameDataType key, SceneObject? held)
    {
        if (Get<SceneObject?>(key, null) is { } found)
            return found;

        Log.Error($"GameData 不存在 {TextOf(key)} key值");
        return held;
    }

    private static string TextOf(GameDataType key) => KeyTexts[(int)key];
}
