namespace Velmo.Engine.UI;

/// <summary>A visual that fills a UI object's rectangle. An object shows one at most.</summary>
public abstract class Graphic : Visual
{
    private protected Graphic(bool blocksPointer) => BlocksPointer = blocksPointer;

    /// <summary>Whether its rectangle takes the pointer, however transparent it is. Images do by default, labels don't.</summary>
    public bool BlocksPointer { get; set; }
}
