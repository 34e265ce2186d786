namespace Redoubt.Engine.Tweening;

/// <summary>Settings that every kind of tween takes. Give them before handing it to a sequence.</summary>
public static class TweenSettings
{
    /// <summary>Tags it, for <see cref="TweenPlayer.Stop"/>. Any object serves: a text, a type, the panel itself.</summary>
    public static T Tagged<T>(this T tween, object id)
        where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    /// <summary>Keeps it going while the time scale is 0.</summary>
    public static T InRealTime<T>(this T tween)
        where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Waits once, before the first loop.</summary>
    public static T Delayed<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays it over and over, each time from the same start.</summary>
    public static T Looped<T>(this T tween)
        where T : Tween
    {
        tween.Loops = Tween.Forever;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action call)
        where T : Tween
    {
        tween.Completed += call;
        return tween;
    }
}
