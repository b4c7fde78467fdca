namespace Velmo.Engine;

/// <summary>A tween of one value along an ease. <see cref="Tweening"/> makes the usual ones.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? show;
    private Ease ease;
    private float overshoot = Easing.DefaultOvershoot;
    private Curve? curve;
    private LapStyle style;

    /// <param name="begin">Reads the start when the delay is over, and returns what shows a progress from 0 to 1.</param>
    public Motion(Entity? owner, float seconds, Ease ease, Func<Action<float>> begin)
        : base(owner)
    {
        LapLength = Maths.NotNegative(seconds);
        this.ease = ease;
        this.begin = begin;
    }

    private enum LapStyle
    {
        Restart,
        Yoyo,
        Accumulate,
    }

    private protected override float LapLength { get; }

    /// <summary>Sets how far a back ease overshoots.</summary>
    public Motion Overshoot(float amount)
    {
        overshoot = amount;
        return this;
    }

    /// <summary>Follows a curve from time 0 to 1 in place of the ease.</summary>
    public Motion Along(Curve progress)
    {
        curve = progress;
        ease = Ease.Linear;
        return this;
    }

    /// <summary>Goes there and back; each way is a lap.</summary>
    public Motion Yoyo(int laps = Forever)
    {
        style = LapStyle.Yoyo;
        return this.Repeat(laps);
    }

    /// <summary>Repeats, each lap adding to the last.</summary>
    public Motion Accumulate(int laps = Forever)
    {
        style = LapStyle.Accumulate;
        return this.Repeat(laps);
    }

    private protected override void Begin() => show = begin();

    private protected override void Show(float fraction, int lapIndex)
    {
        var time = style == LapStyle.Yoyo && lapIndex % 2 == 1 ? 1 - fraction : fraction;
        var progress = curve?.At(time) ?? ease.At(time, overshoot);
        show?.Invoke(style == LapStyle.Accumulate ? progress + lapIndex : progress);
    }
}
