/// <summary>Timed calls, in game time, that belong to no scene.</summary>
public static class WaitTimeManager
{
    private static SceneObject Runner
    {
        get
        {
            if (field is null)
            {
                field = App.Stage.Add(new SceneObject(nameof(WaitTimeManager)));
                field.KeepAcrossScenes();
            }
            return field;
        }
    }

    /// <summary>Makes the call once.</summary>
    public static Routine WaitTime(float seconds, Action? callback) => Runner.After(seconds, () => callback?.Invoke());

    /// <summary>Makes the call again and again, until it is cancelled.</summary>
    public static Routine StartCoroutine(float seconds, Action? callback) =>
        Runner.StartRoutine(Repeat(seconds, callback));

    public static void CancelWait(Routine? handle) => handle?.Stop();

    private static IEnumerator<Wait> Repeat(float seconds, Action? callback)
    {
        while (callback is not null)
        {
            yield return Wait.Seconds(seconds);
            callback();
        }
    }
}
