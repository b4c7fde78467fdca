namespace Velmo.Engine;

/// <summary>Tweens, pauses and calls played one after another or side by side, as one tween.</summary>
public sealed class Sequence(Entity? owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Part)> parts = [];
    private float lastStart;
    private float length;

    private protected override float LapLength => length;

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Then(Tween part)
    {
        lastStart = length;
        return With(part);
    }

    /// <summary>Plays a tween from the same moment as the last one.</summary>
    public Sequence With(Tween part)
    {
        if (part.Laps == Forever)
        {
            throw new ArgumentException("An endless tween can't be part of a sequence.", nameof(part));
        }

        part.IsNested = true;
        parts.Add((lastStart, part));
        length = Math.Max(length, lastStart + part.TotalLength);
        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        lastStart = length;
        length += Maths.NotNegative(seconds);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void EndLap()
    {
        Show(1, 0);
        RewindParts();
    }

    private protected override void Show(float fraction, int lapIndex)
    {
        // At the end every part ends, also one that the rounded length falls a hair short of.
        var time = fraction < 1 ? (double)fraction * length : double.PositiveInfinity;
        for (var i = 0; i < parts.Count && IsActive; i++)
        {
            parts[i].Part.Seek(time - parts[i].Start);
        }
    }

    // Last to first, so that where two parts move one thing, the earlier start wins.
    private void RewindParts()
    {
        for (var i = parts.Count - 1; i >= 0 && IsActive; i--)
        {
            parts[i].Part.Rewind();
        }
    }
}
