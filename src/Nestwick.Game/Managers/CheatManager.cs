namespace Nestwick;

/// <summary>The testers' keyboard shortcuts, and the cheats that reach into the running level.</summary>
public sealed class CheatManager : Singleton<CheatManager>
{
    public static void OpenPanel()
    {
        if (Panels.Find<PanelCheat>() is null)
        {
            PanelManager.Instance.OpenPanel<PanelCheat>();
        }
    }

    /// <summary>Runs a cheat that needs a level, or says that there is none.</summary>
    public static void InLevel(Action cheat)
    {
        if (GameManager.IsInGameplay)
        {
            cheat();
        }
        else
        {
            PanelLog.Notify("open gameplay!!!");
        }
    }

    public void CheatLevel(int level)
    {
        DataManager.Record.level = level;
        DataManager.Record.Save();
        GameplayManager.Instance.StartLevel(level);
    }

    public void CheatRemainingTime(int seconds) => TimeManager.Instance.SetRemaingTime(seconds);

    protected override void OnAwake()
    {
    }

    // Every desktop has a keyboard, so the shortcuts are for development builds only.
    protected override void OnUpdate()
    {
        if (!App.IsDevelopment || Input.IsTyping)
        {
            return;
        }

        if (Input.WasPressed(Key.F1))
        {
            OpenPanel();
        }

        if (Input.WasPressed(Key.Space) && Panels.Find<PanelInGame>() is not null)
        {
            EffectManager.Instance.ShowFreezeEffect();
        }

        if (Input.WasPressed(Key.Z) && Panels.Find<PanelInGame>() is not null)
        {
            EffectManager.Instance.HideFreezeEffect();
        }

        if (Input.WasPressed(Key.X) && Panels.Find<PopupWin>() is null)
        {
            InLevel(() => PanelManager.Instance.OpenPanel<PopupWin>());
        }
    }
}
