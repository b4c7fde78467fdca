using System.Numerics;
using Velmo.Engine;
using Velmo.Engine.UI;

namespace Velmo.Sdk;

/// <summary>An immediate-mode console that lays rows of controls out from the top of the screen, sized by its density.</summary>
public abstract class ConsoleBase : Component
{
    private const float Gap = 6;
    private const int BaseFontSize = 16;
    private const int LabelWidth = 200;

    // At 0.6 of the usual size, the letters can just be read.
    private const int SmallestSizeStep = -2;

    private static readonly Color[] FontColors = [Color.White, Color.Green, Color.Yellow, Color.Red, Color.Cyan];
    private static readonly PerLaunch<Stack<string>> Menus = new(() => new());

    private Overlay overlay = null!;
    private Rect nextCell;
    private float drawnOffset;
    private int sizeStep;
    private int colorIndex;
    private float? scaleFactor;
    private OverlayStyle? controlStyle;
    private OverlayStyle? textStyle;

    public static int ButtonHeight => Screen.Height / 10;

    public static int MainWindowWidth => Screen.Width;

    public static int MainWindowFullWidth => Screen.Width;

    public static ref Stack<string> MenuStack => ref Menus.Value;

    public string Status { get; set; } = "Ready";

    public string LastResponse { get; set; } = "";

    public Sprite? LastResponseTexture { get; set; }

    public Vector2 ScrollPosition { get; set; }

    public int DpiScalingFactor => 100 + (10 * sizeStep);

    public float FontScale => 1 + (0.2f * sizeStep);

    public float ScaleFactor => scaleFactor ??= Screen.Dpi / DpiScalingFactor;

    public int FontSize => (int)MathF.Round(ScaleFactor * BaseFontSize * FontScale);

    public OverlayStyle TextStyle => textStyle ??= new OverlayStyle(FontSize, FontColors[colorIndex]);

    public OverlayStyle ButtonStyle => controlStyle ??= new OverlayStyle(FontSize, Color.White);

    public OverlayStyle TextInputStyle => ButtonStyle;

    public OverlayStyle LabelStyle => ButtonStyle;

    // However dense the screen, three rows must leave room for the text.
    private float RowHeight => Math.Min(ButtonHeight * ScaleFactor, Screen.Height / 4f);

    public static bool IsHorizontalLayout() => Screen.IsLandscape;

    public static void GoBack()
    {
        if (MenuStack.TryPop(out var scene))
        {
            Scenes.LoadAsync(scene);
        }
    }

    public void SwitchMenu(Type menu)
    {
        MenuStack.Push(GetType().Name);
        Scenes.LoadAsync(menu.Name);
    }

    /// <summary>Drops the styles, so that they are built again with the current size and colour.</summary>
    public void Clear() => (controlStyle, textStyle) = (null, null);

    public void Nextcolor() => colorIndex = (colorIndex + 1) % FontColors.Length;

    protected override void OnCreate()
    {
        overlay = SceneObject.Add<Overlay>();
        overlay.Drawing += _ =>
        {
            nextCell = new Rect(0, Screen.Height, 0, 0);
            Draw();
        };
    }

    /// <summary>Says, once a frame, what is on the console.</summary>
    protected abstract void Draw();

    protected void Resize(int steps)
    {
        sizeStep = Math.Max(SmallestSizeStep, sizeStep + steps);
        Clear();
    }

    /// <summary>Starts a row that is divided into equal cells.</summary>
    protected void BeginRow(int cells, int skipping = 0)
    {
        var width = (float)MainWindowWidth / cells;
        nextCell = new Rect(skipping * width, nextCell.Min.Y - RowHeight, width, RowHeight);
    }

    /// <returns>Whether the button in the row's next cell was pressed in this frame.</returns>
    protected bool Button(string label)
    {
        var cell = nextCell;
        nextCell = cell.Shifted(new Vector2(cell.Width, 0));
        return overlay.Button(cell.Inset(Insets.All(Gap)), label, ButtonStyle);
    }

    protected void LabelAndTextField(string label, ref string text)
    {
        BeginRow(cells: 1);
        var (row, split) = (nextCell.Inset(Insets.All(Gap)), LabelWidth * ScaleFactor);
        overlay.Label(row with { Size = new Vector2(split, row.Height) }, label, LabelStyle);
        text = overlay.TextField(row.Inset(new Insets(Left: split)), text, TextInputStyle);
    }

    /// <summary>Fills the rest of the screen with text that scrolls.</summary>
    protected void TextArea(string text)
    {
        var area = new Rect(0, 0, MainWindowFullWidth, nextCell.Min.Y - Gap);
        drawnOffset = overlay.TextArea(area, text, TextStyle, ScrollPosition.Y == drawnOffset ? null : ScrollPosition.Y);
        ScrollPosition = ScrollPosition with { Y = drawnOffset };
    }
}
