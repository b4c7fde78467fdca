namespace Velmo.Framework.Systems;

/// <summary>
/// Asks for the time again while something waits for it. Nothing else asks once a start has found none, and a start
/// that gave up would leave what needs the time undone until the next.
/// </summary>
public static class TimeRetry
{
    /// <summary>How long it waits between questions. Each question may hold up a frame.</summary>
    public const float Seconds = 60;

    /// <summary>Asks every <see cref="Seconds"/> of real time on the framework's root, until the question says it is done.</summary>
    /// <param name="ask">Reads the time, acts on it when there is one, and says whether the waiting is over.</param>
    public static Routine Until(Func<bool> ask)
    {
        return VelmoSystem.Instance.StartRoutine(Asking());

        IEnumerable<Wait> Asking()
        {
            do
            {
                yield return Wait.RealSeconds(Seconds);
            }
            while (!ask());
        }
    }
}
