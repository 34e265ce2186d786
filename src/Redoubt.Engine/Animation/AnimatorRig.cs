namespace Redoubt.Engine.Animation;

/// <summary>
/// The objects that an animator's clips name, and where each rests. A track whose object is missing is skipped, so
/// one clip serves a family of models that do not all have every part.
/// </summary>
internal sealed class AnimatorRig
{
    private readonly List<(SceneObject Target, PoseOffset Resting)> _targets = [];
    private readonly Dictionary<(AnimatorLayer, Clip), int[]> _slots = [];

    public AnimatorRig(SceneObject root, IEnumerable<AnimatorLayer> layers)
    {
        Dictionary<string, int> slotsByName = [];
        foreach (var layer in layers)
        {
            foreach (var clip in layer.States.SelectMany(state => state.Motion?.Clips ?? []))
                _slots[(layer, clip)] =
                [
                    .. clip.Targets.Select(name => layer.Mask?.Contains(name) == false ? -1 : SlotOf(name)),
                ];
        }

        int SlotOf(string name)
        {
            if (!slotsByName.TryGetValue(name, out int slot))
                slotsByName[name] = slot = Bind(name == Clip.Self ? root : root.Find(name));
            return slot;
        }
    }

    public int Count => _targets.Count;

    /// <summary>For each track of a clip, its place in a pose, or -1.</summary>
    public int[] Slots(AnimatorLayer layer, Clip clip) => _slots[(layer, clip)];

    public void Write(ReadOnlySpan<PoseOffset> pose)
    {
        for (var slot = 0; slot < pose.Length; slot++)
        {
            var (target, resting) = _targets[slot];
            (target.LocalPosition, target.LocalRotation, target.LocalScale) = resting.Then(pose[slot]);
        }
    }

    private int Bind(SceneObject? target)
    {
        if (target is null)
            return -1;
        _targets.Add((target, new PoseOffset(target.LocalPosition, target.LocalRotation, target.LocalScale)));
        return _targets.Count - 1;
    }
}
