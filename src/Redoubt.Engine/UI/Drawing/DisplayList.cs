/*
 * Flattens the widget trees of the root canvases into one list, each widget paired with the clip,
 * opacity and emphasis it inherits. Rebuild walks depth first, a parent before its children, so
 * later entries lie in front. Children with a positive sort order wait in a shared list until the
 * nearest canvas above them has added its other descendants. The queries read the list from its
 * end, as the last Rebuild left it.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine.UI;

/// <summary>The widgets on the screen from back to front: the order of drawing, and reversed, of hit-testing.</summary>
internal sealed class DisplayList
{
    private readonly List<Appearance> _appearances = [];
    /// <summary>
    /// Serves nested canvases as a stack: each handles only the entries above the count it found,
    /// and has removed them when it ends.
    /// </summary>
    private readonly List<Appearance> _lifted = [];
    private Rect _screen;

    public ReadOnlySpan<Appearance> Appearances => CollectionsMarshal.AsSpan(_appearances);

    public bool HasModal { get; private set; }

    public void Rebuild(List<Canvas> canvases, Vector2 screenSize)
    {
        _appearances.Clear();
        _screen = new Rect(Vector2.Zero, screenSize);
        HasModal = false;
        // A canvas inside a widget is left out here because the walk meets it through its parent;
        // otherwise it would be listed twice.
        foreach (var canvas in canvases)
            if (canvas is { IsAlive: true, Parent: not Widget })
                Add(new Appearance(canvas, _screen, Matrix3x2.Identity));
    }

    /// <summary>The topmost widget that takes the pointer at a point.</summary>
    public Widget? HitTest(Vector2 point)
    {
        var appearances = Appearances;
        for (var i = appearances.Length - 1; i >= 0; i--)
        {
            var widget = appearances[i].Widget;
            // State is checked again because a widget may have died or been switched off since the
            // last Rebuild.
            if (widget is { TakesPointer: true, IsAlive: true, IsActiveInHierarchy: true })
                if (appearances[i].Clip.Contains(point) && widget.Contains(point))
                    return widget;
        }
        return null;
    }

    /// <summary>Whether the widget's centre is on the screen, and nothing but its own parts takes the pointer over it.</summary>
    public bool IsUncovered(Widget widget)
    {
        var centre = widget.WorldRect.Centre;
        var appearances = Appearances;
        for (var i = appearances.Length - 1; i >= 0; i--)
        {
            var (other, within) = (appearances[i].Widget, appearances[i].Clip.Contains(centre));
            // Getting this far means that nothing in front took the pointer at the centre, so only
            // the widget's own clip is left to decide.
            if (other == widget)
                return within;
            if (within && other.TakesPointer && other.Contains(centre) && !other.IsWithin(widget))
                return false;
        }
        return false;
    }

    /// <summary>The widget that Esc clicks.</summary>
    public Widget? FindCancel()
    {
        var appearances = Appearances;
        for (var i = appearances.Length - 1; i >= 0; i--)
        {
            var widget = appearances[i].Widget;
            if (widget.IsCancel && (widget.IsModal || (widget.IsVisible && IsUncovered(widget))))
                return widget;
            // A modal's descendants come later in the list and were tried already; stopping here
            // keeps Esc from reaching what lies behind it.
            if (widget.IsModal)
                break;
        }
        return null;
    }

    private void Add(Appearance inherited)
    {
        var widget = inherited.Widget;
        // Returning before the children are visited drops the whole branch, from hit-testing as
        // well as drawing.
        if (widget.Alpha <= 0 || widget.LocalScale.X * widget.LocalScale.Y == 0)
            return;
        var own = inherited with { Alpha = inherited.Alpha * Math.Min(1, widget.Alpha) };
        // The widget's own scaling is multiplied in first, so it applies before the nudges of its
        // ancestors.
        if (widget.Emphasis is var emphasis && emphasis != Emphasis.None)
            own = own with
            {
                Nudge = Matrix3x2.CreateScale(emphasis.Scale, widget.WorldRect.Centre) * own.Nudge,
                Brightness = own.Brightness * emphasis.Brightness,
                Saturation = own.Saturation * emphasis.Saturation,
            };
        _appearances.Add(own);
        HasModal |= widget.IsModal;

        var firstLifted = _lifted.Count;
        // A mask clips its children but not itself, as its own entry is already added.
        AddChildren(
            widget.IsMask ? own with { Clip = own.Clip.Intersect(widget.WorldRect.Transformed(own.Nudge)) } : own
        );
        if (widget is Canvas)
            AddLifted(firstLifted);
    }

    private void AddChildren(in Appearance parent)
    {
        foreach (var child in parent.Widget.Children)
        {
            if (child is not Widget { Active: true, IsAlive: true } widget)
                continue;
            // A lifted child keeps the inherited opacity and emphasis but escapes the masks above
            // it.
            if (widget.SortOrder > 0)
                _lifted.Add(parent with { Widget = widget, Clip = _screen });
            else
                Add(parent with { Widget = widget });
        }
    }

    private void AddLifted(int first)
    {
        // The count is read anew each time, since Add can append further lifted descendants.
        while (_lifted.Count > first)
        {
            var lowest = first;
            // The strict comparison keeps ties in order of arrival: sort orders 2, 1, 1 are added
            // as second, third, first.
            for (var i = first + 1; i < _lifted.Count; i++)
                if (_lifted[i].Widget.SortOrder < _lifted[lowest].Widget.SortOrder)
                    lowest = i;
            var next = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            Add(next);
        }
    }
}
