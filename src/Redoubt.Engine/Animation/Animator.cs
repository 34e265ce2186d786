namespace Redoubt.Engine.Animation;

/// <summary>
/// Plays layers of states on the objects at and under its own, steered by named parameters. An object rests where it
/// is when the animator first runs. A parameter that was never set reads as zero or false.
/// </summary>
public sealed class Animator : Component
{
    private readonly LayerPlayer[] _players;
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<string> _triggers = new(4);
    private readonly List<ClipEvent> _events = new(4);
    private AnimatorRig? _rig;

    public Animator(params AnimatorLayer[] layers) =>
        _players = [.. layers.Select(layer => new LayerPlayer(this, layer))];

    /// <summary>An animator that plays one clip from the moment it is enabled.</summary>
    public Animator(Clip clip)
        : this(new AnimatorLayer().State(nameof(Clip), clip)) { }

    public event Action<ClipEvent>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Whether the animator keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Eases a float towards a value, covering most of the way in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float elapsed) =>
        SetFloat(name, dampSeconds <= 0 ? value : float.Lerp(value, GetFloat(name), MathF.Exp(-elapsed / dampSeconds)));

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>
    /// Fires a trigger at the animator's next step, in the order of the calls. One that no layer listens for is dropped.
    /// </summary>
    public void SetTrigger(string name)
    {
        ResetTrigger(name);
        _triggers.Add(name);
    }

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>The name of a layer's present state; during a cross-fade, of the state being entered.</summary>
    public string StateName(int layer = 0) => _players[layer].State.Name;

    /// <summary>How many times the present state's motion has run; it keeps growing past 1, looping or not.</summary>
    public float NormalisedTime(int layer = 0) => _players[layer].NormalisedTime;

    public void Play(string state, int layer = 0, float normalisedTime = 0) =>
        _players[layer].Enter(_players[layer].Layer.Find(state), fade: 0, normalisedTime);

    /// <summary>Moves time on and poses the objects. The engine calls it each frame; call it to pose a still picture.</summary>
    public void Advance(float seconds)
    {
        _rig ??= new AnimatorRig(Object, _players.Select(player => player.Layer));
        Span<PoseOffset> pose = stackalloc PoseOffset[_rig.Count];
        pose.Fill(PoseOffset.Rest);
        _events.Clear();
        foreach (var player in _players)
        {
            foreach (var trigger in _triggers)
                player.Fire(trigger);
            player.Advance(seconds * Speed, _events);
            player.Apply(_rig, pose);
        }
        _triggers.Clear();
        _rig.Write(pose);

        for (var i = 0; i < _events.Count; i++)
            EventRaised?.Invoke(_events[i]);
    }

    protected override void OnEnabled() => App.Animation.Animators.Add(this);

    protected override void OnDisabled()
    {
        App.Animation.Animators.Remove(this);

        // One that is hidden with its object starts afresh when shown; one that is switched off keeps its place.
        if (!Enabled)
            return;
        _triggers.Clear();
        foreach (var player in _players)
            player.Enter(player.Layer.States[0], fade: 0);
    }
}
