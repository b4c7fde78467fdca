/*
 * Shows each gallery page on a fresh host and draws it at a tenth of its size to bring out errors,
 * then requires at least one label and lists the scene objects of those left empty.
 */
using Velmo.Engine.UI;
using Velmo.Gallery;

namespace Velmo.Framework.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Pages => [.. GalleryPages.All.Select(page => page.Name)];

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_draws_without_errors_and_every_text_on_it_is_filled_in(string name)
    {
        using var host = new TestHost();

        GalleryPages.All.Single(page => page.Name == name).Show(host);
        host.Photograph(scale: 0.1f).Dispose();

        Assert.NotEmpty(Scenes.FindAll<Label>());
        Assert.Empty(Scenes.FindAll<Label>().Where(label => label.Text == "").Select(label => label.SceneObject.ToString()));
    }
}
