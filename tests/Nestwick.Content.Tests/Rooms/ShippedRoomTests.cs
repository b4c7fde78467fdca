/*
 * Loads the shipped content and runs the checker over it, printing the faults one per line on
 * failure, and requires distinct room names.
 */
using Nestwick.Content.Checks;

namespace Nestwick.Content.Tests.Rooms;

public sealed class ShippedRoomTests
{
    [Fact]
    public void Every_shipped_room_and_prop_is_free_of_faults()
    {
        var library = ContentLibrary.Load(ScratchContent.Shipped);

        var faults = ContentChecker.CheckAll(library);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Distinct(library.Rooms.Select(room => room.Name));
    }
}
