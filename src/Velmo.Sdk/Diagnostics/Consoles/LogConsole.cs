using Velmo.Engine;

namespace Velmo.Sdk;

/// <summary>A console that shows a list of messages, and folds away into a single button.</summary>
public abstract class LogConsole : ConsoleBase
{
    private const int FoldedButtonsAcross = 5;

    public bool IsShow { get; set; }

    /// <summary>Whether the folded console leaves its button on the screen.</summary>
    public bool ShowButton { get; set; } = true;

    public bool autoHideOnDevice { get; set; }

    /// <summary>The messages as one text. It is read every frame.</summary>
    protected abstract string Messages { get; }

    /// <summary>Where along the top its button sits, so that two folded consoles don't cover one another.</summary>
    protected virtual int FoldedPlace => 0;

    /// <summary>Shows the live console, or a new one that is kept across scenes.</summary>
    internal static void Open<T>(T? live)
        where T : LogConsole, new()
    {
        var console = live ?? new SceneObject(typeof(T).Name).Add<T>();
        console.SceneObject.KeepAcrossScenes();
        console.SceneObject.SetActive(true);
        console.IsShow = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (autoHideOnDevice)
        {
            SceneObject.SetActive(false);
        }
    }

    protected abstract void ClearMessages();

    protected virtual void DrawExtraRows() { }

    protected override void Draw()
    {
        if (IsShow)
        {
            DrawWindowRow();
            DrawExtraRows();
            DrawStyleRow();
            TextArea(Messages);
        }
        else if (ShowButton)
        {
            BeginRow(FoldedButtonsAcross, skipping: FoldedPlace);
            IsShow = Button("Show");
        }
    }

    private void DrawWindowRow()
    {
        BeginRow(cells: 2);
        if (Button("Clear"))
        {
            ClearMessages();
        }

        IsShow = !Button("Close");
    }

    private void DrawStyleRow()
    {
        BeginRow(cells: 3);
        if (Button("Size +"))
        {
            Resize(1);
        }

        if (Button("Size -"))
        {
            Resize(-1);
        }

        if (Button("Color"))
        {
            Nextcolor();
            Clear();
        }
    }
}
