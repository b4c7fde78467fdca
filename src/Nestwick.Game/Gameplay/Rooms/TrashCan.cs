namespace Nestwick;

/// <summary>The bin, which stays for as long as there is waste in the room.</summary>
public sealed class TrashCan : Component
{
    private const float EffectTime = 1;
    private const float PulseScale = 1.1f;
    private const float OpenLidAngle = -62;

    /// <summary>Where waste is to be dropped.</summary>
    public Transform binMouthPosition = null!;

    /// <summary>It turns about its hinge.</summary>
    public Transform? lid;

    private Vector3 _originalScale;

    /// <summary>A new slot, for one piece of waste.</summary>
    public TargetInfo GetTargetInfo() => new(TargetInfo.BinZone, binMouthPosition.Position.XY, targetOrder: 0);

    public void EffectShow()
    {
        StartFrom(Vector3.Zero);
        Transform.ScaleTo(_originalScale, EffectTime, Ease.OutBack).Overshoot(2)
            .OnComplete(() => Transform.ScaleTo(_originalScale * PulseScale, EffectTime, Ease.InOutBack).Yoyo());
    }

    public void EffectHide()
    {
        StartFrom(_originalScale);
        Transform.ScaleTo(0, EffectTime, Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>Opens for the waste in the player's hand, and shuts once that has had time to fall in.</summary>
    public void SwingLid(bool open)
    {
        lid.KillTweens();
        _ = open ? lid?.RotateTo(OpenLidAngle, 0.25f, Ease.OutBack) : lid?.RotateTo(0, 0.15f, Ease.InQuad).Delay(0.15f);
    }

    protected override void OnCreate() => _originalScale = Transform.LocalScale;

    private void StartFrom(Vector3 scale)
    {
        Transform.KillTweens();
        SceneObject.SetActive(true);
        Transform.LocalScale = scale;
    }
}
