/*
 * Keeps an inline ad as two things: the unit, which holds what the caller asked for, and the view,
 * which is up only while the unit is both loaded and wanted. Calls change the unit and then run
 * Refresh, which opens or destroys the view to match, so Show and the end of loading may come in
 * either order.
 */
using System.Numerics;
using Velmo.Engine;
using Velmo.Sdk.Ports;

namespace Velmo.LocalServices;

/// <summary>The one banner or the one rectangle. Each time that it comes into sight it shows the next card.</summary>
internal sealed class InlineAds(LocalAdNetwork network, string format, AdFormatSettings settings, InlineLayout layout)
    : AdSource(network, format, settings), IInlineAds
{
    private Unit? unit;
    private SceneObject? view;

    public void Create(string adUnitId, AdPosition position) => Create(adUnitId, layout.At(position));

    public void Create(string adUnitId, Vector2 topLeft) => Create(adUnitId, layout.At(topLeft));

    public void SetBackground(string adUnitId, Color color) => Change(adUnitId, named => named.Background = color);

    public void Show(string adUnitId) => Change(adUnitId, named => named.IsWanted = true);

    public void Hide(string adUnitId) => Change(adUnitId, named => named.IsWanted = false);

    public void Destroy(string adUnitId) => Change(adUnitId, named =>
    {
        named.Loading?.Stop();
        // Change runs Refresh after this, which finds no unit and takes the view down.
        unit = null;
    });

    public Rect GetLayout(string adUnitId) => unit?.Id == adUnitId ? unit.Place : default;

    // Creating the unit that is already there only loads it again; it stays in sight meanwhile.
    private void Create(string adUnitId, Rect place)
    {
        unit?.Loading?.Stop();
        // A new id or place starts a fresh unit, neither loaded nor wanted, so Refresh drops the
        // old view and Show has to be called again.
        unit = unit?.Id == adUnitId && unit.Place == place ? unit : new Unit(adUnitId, place);
        unit.Loading = StartLoad(adUnitId, () => Change(adUnitId, named => named.IsLoaded = true));
        Refresh();
    }

    private void Change(string adUnitId, Action<Unit> change)
    {
        // A call that names another unit than the current one does nothing.
        if (unit?.Id == adUnitId)
        {
            change(unit);
            Refresh();
        }
    }

    private void Refresh()
    {
        // While the unit is loaded and wanted, a view that is already open matches no branch, so a
        // reload neither deals another card nor reports revenue again.
        if (unit is not { IsLoaded: true, IsWanted: true, Id: var id })
        {
            view?.Destroy();
            view = null;
        }
        else if (view is null && DisplayFault is { } fault)
        {
            LocalAdNetwork.When(Wait.EndOfFrame, () => Report(AdEvent.DisplayFailed, id, fault));
        }
        else if (view is null)
        {
            view = layout.Open(Network.Cards.Deal(), unit.Place, unit.Background, () => Report(AdEvent.Clicked, id));
            LocalAdNetwork.When(Wait.EndOfFrame, () => Report(AdEvent.RevenuePaid, id));
        }
    }

    private sealed record Unit(string Id, Rect Place)
    {
        public Routine? Loading { get; set; }

        public Color Background { get; set; } = Color.Clear;

        public bool IsLoaded { get; set; }

        public bool IsWanted { get; set; }
    }
}
