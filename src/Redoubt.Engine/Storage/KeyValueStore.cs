namespace Redoubt.Engine.Storage;

/// <summary>
/// The game's saved integers, floats and texts. A write is readable at once; the writes of one frame reach the disk
/// together or not at all. A value of another type than the one asked for reads as the fallback.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoredValue> _values;
    private readonly Dictionary<string, StoredValue?> _unsaved = [];
    private readonly SaveDatabase? _database;
    private bool _changedSinceCommit;
    private long _retryAt;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore()
        : this([], null, SaveProblem.None) { }

    internal KeyValueStore(Dictionary<string, StoredValue> values, SaveDatabase? database, SaveProblem problem)
    {
        _values = values;
        _database = database;
        Problem = problem;
    }

    /// <summary>The latest thing that went wrong with the save, for telling the player.</summary>
    public SaveProblem Problem { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key).Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key).Float ?? fallback;

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new StoredValue(Integer: value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.OfFloat(value));

    public void SetText(string key, string value) => Set(key, new StoredValue(Text: value));

    public void Remove(string key)
    {
        if (_values.Remove(key))
            MarkUnsaved(key, null);
    }

    /// <summary>How long changes that could not be written wait before they are tried again on their own.</summary>
    internal TimeSpan RetryDelay { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Saves every change since the last commit as one transaction. Changes that could not be written stay listed and
    /// go out with the next ones, or on their own once <see cref="RetryDelay"/> has passed (a disk that was full may
    /// have room again), or at once when <paramref name="retryNow"/> is set, as before the game closes.
    /// </summary>
    public void Commit(bool retryNow = false)
    {
        var retry = _unsaved.Count > 0 && (retryNow || Environment.TickCount64 >= _retryAt);
        if (!_changedSinceCommit && !retry)
            return;
        _changedSinceCommit = false;

        if (_database is null || _database.TryWrite(_unsaved))
            _unsaved.Clear();
        else
        {
            Problem = SaveProblem.CannotWrite;
            _retryAt = Environment.TickCount64 + (long)RetryDelay.TotalMilliseconds;
        }
    }

    private void Set(string key, StoredValue value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        MarkUnsaved(key, value);
    }

    private void MarkUnsaved(string key, StoredValue? value)
    {
        _unsaved[key] = value;
        _changedSinceCommit = true;
    }
}
