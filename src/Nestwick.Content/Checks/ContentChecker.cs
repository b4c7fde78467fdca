using Nestwick.Content.Json;

namespace Nestwick.Content.Checks;

/// <summary>Finds everything wrong with rooms and props: what cannot be read, and what would be unfair or look wrong.</summary>
public static class ContentChecker
{
    public static IReadOnlyList<ContentFault> CheckAll(ContentLibrary library) =>
    [
        .. library.FileFaults
            .Concat(library.Props.AsParallel().AsOrdered().SelectMany(prop => CheckProp(library, prop.Id, prop.File)))
            .Concat(library.RoomNumbers.AsParallel().AsOrdered().SelectMany(number => CheckRoom(library, number)))
            .Distinct(),
    ];

    /// <summary>
    /// What keeps the game from using its rooms: whole files that can't be read, then each room that can't be laid out with
    /// its props. Props that no room uses, and what would only be unfair or look wrong, are left to <see cref="CheckAll"/>.
    /// </summary>
    /// <param name="stop">Leaves the rooms not yet begun unchecked.</param>
    public static IReadOnlyList<ContentFault> CheckPlayable(ContentLibrary library, CancellationToken stop = default) =>
    [
        .. library.FileFaults
            .Concat(library.RoomNumbers.TakeWhile(_ => !stop.IsCancellationRequested).AsParallel().AsOrdered()
                .SelectMany(number => Catching(() =>
                {
                    library.LayOut(number);
                    return [];
                })))
            .Distinct(),
    ];

    public static IReadOnlyList<ContentFault> CheckRoom(ContentLibrary library, int number) => Catching(() =>
    {
        var (script, plan) = library.LayOut(number);
        return [.. new SpaceChecks(script).Run(), .. new ScreenChecks(script, plan).Run()];
    });

    private static IReadOnlyList<ContentFault> CheckProp(ContentLibrary library, string id, string file) => Catching(() =>
        library.DrawProp(id).Bounds is { Width: > 0.1f } or { Height: > 0.1f } ? [] : [new(file, id, "draws next to nothing")]);

    private static IReadOnlyList<ContentFault> Catching(Func<IReadOnlyList<ContentFault>> check)
    {
        try
        {
            return check();
        }
        catch (ContentException error)
        {
            return error.Faults;
        }
    }
}
