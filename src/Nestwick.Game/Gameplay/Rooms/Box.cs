/*
 * Turns a press and release on the box into a flying item. A release over the collider calls Tap,
 * which asks the room for the next item; Release then plays the opening and schedules the shot
 * and, for the last item, the closing. EffectStartLevel has to run first, because it sets
 * _isAppear, which sends the first tap through the longer opening and holds back the idle nudge.
 * IsClosed comes from the room along with its last item, and from then on taps and nudges stop.
 */
namespace Nestwick;

/// <summary>The box that the items come out of, one to a tap.</summary>
public sealed class Box : Component, IPressable
{
    // Seconds of real time, matched to the animations.
    private const float AppearTime = 1.35f;
    private const float OpenTime = 0.87f;
    private const float ShotDelay = 0.1f;
    private const float CloseDelay = 0.334f;
    private const float CloseTime = 0.734f;

    private const float NudgeInterval = 10;
    private const float TapOvershoot = 2;
    private const float JumpHeight = 0.15f;
    private const float TiltTime = 0.25f;

    public SkeletonPlayer boxAnimation = null!;
    public Room room = null!;
    public float timeTap = 0.2f;

    /// <summary>Its size while it is pressed.</summary>
    public float scale = 1.2f;

    /// <summary>Degrees by which a shot may stray from straight up.</summary>
    public float maxAngleDeviation = 20;

    public float shootDistanceMin = 3;
    public float shootDistanceMax = 6;

    /// <summary>World units a second.</summary>
    public float vShoot = 9.5f;

    /// <summary>The size of an item as it leaves the box.</summary>
    public float startTimeScale = 0.2f;

    private PolygonCollider _collider = null!;
    private Vector3 _originalScale;
    private Tween? _tween;
    private bool _isAppear;
    /// <summary>
    /// Clock.Time of the last tap or nudge. It is first read after a first tap has set it, since
    /// _isAppear blocks the nudge until then.
    /// </summary>
    private float _preEffectTime;

    /// <summary>Whether the last item has been taken.</summary>
    public bool IsClosed { get; private set; }

    public void EffectStartLevel()
    {
        _tween?.Kill();
        Transform.LocalScale = _originalScale;
        PlayAnimation(EBoxState.Appear, loop: false, speed: 0.5f);
        IgnoreTapsFor(AppearTime, then: () => PlayAnimation(EBoxState.Idle_closed, loop: true, speed: 0.75f));
        (_isAppear, IsClosed) = (true, false);
        SoundManager.Instance.PlaySound(KeySound.BoxAppear);
    }

    public void EffectFirstTap(Action onOpen)
    {
        PlayAnimation(EBoxState.Open);
        IgnoreTapsFor(OpenTime, onOpen);
    }

    public void EffectTap(Item item)
    {
        PlayAnimation(EBoxState.Open2);
        this.After(ShotDelay, () => ShootItem(item)).InRealTime();
    }

    public void EffectCloseBox()
    {
        PlayAnimation(EBoxState.Close);
        this.After(CloseTime, () =>
        {
            SceneObject.SetActive(false);
            SoundManager.Instance.PlaySound(KeySound.BoxDisappear);
        }).InRealTime();
    }

    public void ShootItem(Item item)
    {
        var body = item.Transform;
        item.SceneObject.SetActive(true);
        DraggableItem.SetOrderItemAndZ(item);
        body.Position = new Vector3(Transform.Position.XY, body.Position.Z);
        body.LocalScale = new Vector3(startTimeScale);

        // 90 degrees is straight up, so a deviation of 20 gives a direction between 70 and 110.
        var direction = Maths.Direction(90 + Chance.Range(-maxAngleDeviation, maxAngleDeviation));
        var distance = Chance.Range(shootDistanceMin, shootDistanceMax);
        // Flight time follows from distance to keep the speed constant: at 9.5 units a second, 3
        // units take about 0.32 s and 6 take about 0.63 s.
        var seconds = distance / vShoot;
        body.KillTweens();
        body.JumpTo(body.Position + new Vector3(direction * distance, 0), JumpHeight, seconds, Ease.OutQuad);
        // Growing lasts exactly as long as the jump, so its completion also marks the moment when
        // the item comes to rest and may bob and land.
        body.ScaleTo(1, seconds, Ease.OutBack).Overshoot(1.5f).OnComplete(() =>
        {
            item.StartBobbing();
            item.Land();
        });
        item.Draggable.RandomRotate(TiltTime);
    }

    public void PlayAnimation(EBoxState state, bool loop = false, float speed = 1)
    {
        boxAnimation.Speed = speed;
        boxAnimation.Play(state.ToString(), loop);
    }

    void IPressable.OnPress(Pointer pointer)
    {
        if (!Input.IsPointerOverUi)
        {
            SwellTo(scale);
        }
    }

    void IPressable.OnRelease(Pointer pointer)
    {
        // Wherever the pointer has gone: a box released under a button must not stay swollen.
        SwellTo(1);
        // IgnoreTapsFor works through this test: while it holds the collider disabled, a release
        // never counts as a tap.
        var isOnTheBox = _collider.Enabled && _collider.Contains(Camera.Main!.ScreenToWorld(pointer.Position));
        if (isOnTheBox && !IsClosed && !Input.IsPointerOverUi && !pointer.WasCancelled)
        {
            Tap();
        }
    }

    protected override void OnCreate() =>
        (_collider, _originalScale) = (SceneObject.Get<PolygonCollider>(), Transform.LocalScale);

    protected override void OnUpdate()
    {
        if (!_isAppear && !IsClosed && Clock.Time - _preEffectTime > NudgeInterval)
        {
            PlayAnimation(EBoxState.Open2);
            _preEffectTime = Clock.Time;
        }
    }

    private void Tap()
    {
        var level = GameplayManager.Instance;
        if (level.State != EGameplayState.Play)
        {
            level.PlayLevel();
        }

        (var item, IsClosed) = room.SpawnItemsFromBox();
        // The first item is picked at once but leaves only when the opening has played; later
        // items go straight to Release.
        if (_isAppear)
        {
            _isAppear = false;
            EffectFirstTap(() => Release(item));
        }
        else
        {
            Release(item);
        }

        SoundManager.Instance.TapVibrate();
        SoundManager.Instance.PlaySound(KeySound.BoxClick);
        _preEffectTime = Clock.Time;
        // Raises the count to at least 1 and never lowers it: 0 becomes 1, 3 stays 3.
        level.CountTut = Math.Max(level.CountTut, 1);
        TutorialManager.Instance.StopEffectTut();
    }

    private void Release(Item item)
    {
        EffectTap(item);
        if (IsClosed)
        {
            // CloseDelay must stay longer than ShotDelay, so that the last item is out (0.1 s)
            // before the lid closes (0.334 s). The box hides about 1.07 s after the release.
            this.After(CloseDelay, EffectCloseBox).InRealTime();
        }
    }

    private void SwellTo(float factor)
    {
        // Scales from the original size, not the current one, so quick presses cannot build up:
        // two in a row still aim at 1.2, not 1.44.
        _tween?.Kill();
        _tween = Transform.ScaleTo(_originalScale * factor, timeTap, Ease.InOutBack).Overshoot(TapOvershoot);
    }

    private void IgnoreTapsFor(float seconds, Action then)
    {
        _collider.Enabled = false;
        this.After(seconds, () =>
        {
            // Taps come back before the callback runs, so the callback may disable them again.
            _collider.Enabled = true;
            then();
        }).InRealTime();
    }
}

/// <summary>The animations of the box, under the names of its clips.</summary>
public enum EBoxState
{
    Appear,
    Open,
    Open2,
    Close,
    Idle_closed,
}
