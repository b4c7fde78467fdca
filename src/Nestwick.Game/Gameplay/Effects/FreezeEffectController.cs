namespace Nestwick;

/// <summary>The frost and snow that cover the screen while the clock is frozen. Its units are pixels of the screen.</summary>
public sealed class FreezeEffectController : Component
{
    private const float FrostTime = 0.4f;

    /// <summary>The screen that it is made for.</summary>
    public Vector2 normalizeScreen = ScreenFit.Reference;

    /// <summary>Emitters whose particles are stretched with the screen.</summary>
    public ParticleEmitter[] psScaleBy3DSize = [];

    /// <summary>Emitters whose shape is stretched with the screen.</summary>
    public ParticleEmitter[] psScaleByShape = [];

    public CanvasGroup group = null!;

    private readonly Dictionary<ParticleEmitter, Vector2> defaultSize = [];

    /// <summary>Frosts over, calling off any thaw that is under way.</summary>
    public void Show()
    {
        group.KillTweens();
        FitScreen();
        group.Alpha = 0;
        group.FadeTo(1, FrostTime);
    }

    /// <summary>Fades away, and is hidden after so many seconds of real time.</summary>
    public void Thaw(float seconds)
    {
        group.KillTweens();
        group.FadeTo(0, seconds).InRealTime().OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>Stretches it over the screen and starts it afresh.</summary>
    public void FitScreen()
    {
        SceneObject.SetActive(false);
        Array.ForEach(psScaleBy3DSize, emitter => emitter.StartSize = Fitted(emitter, emitter.StartSize));
        Array.ForEach(psScaleByShape, emitter => emitter.ShapeScale = Fitted(emitter, emitter.ShapeScale));
        SceneObject.SetActive(true);
    }

    private Vector2 Fitted(ParticleEmitter emitter, Vector2 present)
    {
        defaultSize.TryAdd(emitter, present);
        return defaultSize[emitter] * Screen.Size / normalizeScreen;
    }
}
