namespace Nestwick;

/// <summary>
/// Plays the game's feedback. What celebrates the room, its bursts, stars and praise, has a camera of its own over the room
/// and under every panel, so that no popup is drawn over; the coins that a popup pays fly over the panels, on another.
/// </summary>
public sealed partial class EffectManager : Singleton<EffectManager>
{
    /// <summary>The burst's emitter whose rate follows the size of the item.</summary>
    public const string SparkName = "Spark_Star";

    private const float LeastBurstRadius = 0.75f;
    private const float CleanUpDelay = 5;
    private const float FrostLinger = 1;
    private const int CoinCount = 10;
    private const float CoinScatter = 0.9f;

    public Camera mainCamera = null!;
    public Camera cameraEffect = null!;

    /// <summary>Shows, over the panels, what flies between them. It sees the world as <see cref="cameraEffect"/> does.</summary>
    public Camera cameraOverlay = null!;
    public Template starTemplate = null!;

    /// <summary>The size of a star once it has grown.</summary>
    public float normalScale = 0.5f;

    /// <summary>Seconds from a star's creation to the start of its flight.</summary>
    public float appearDuration = 1.55f;

    /// <summary>World units a second.</summary>
    public float flySpeed = 10;

    /// <summary>Degrees that a star turns on its flight.</summary>
    public float rotationSpeed = 540;

    /// <summary>Seconds before a star starts to grow.</summary>
    public float delay = 0.8f;

    public Template<ParticleEmitter> completeParticleTemplate = null!;
    public FreezeEffectController freezeEffect = null!;
    public Template coinTemplate = null!;

    /// <summary>The mean distance of a collider's corners from their middle.</summary>
    public static float CalculateRadius(PolygonCollider collider)
    {
        var middle = collider.Points.Aggregate(Vector2.Add) / collider.Points.Length;
        return collider.Points.Average(point => Vector2.Distance(point, middle));
    }

    public static Vector3 GetRandomPosition(Vector3 around) =>
        around + (new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), 0) * CoinScatter);

    /// <summary>Celebrates a placed item. Half of the time a star flies to the counter, and earns the reward there.</summary>
    public void EffectComplete(Vector3 position, Action? reward, PolygonCollider collider)
    {
        var start = ToEffectView(position);
        PlayEffectComplete(start, collider);
        if (Chance.Value > 0.5f)
        {
            PlayEffectStar(start, ToEffectView(PanelInGame.Current.GetStarPosition()) with { Z = start.Z }, reward);
            PlayEffectCompleteText(start);
        }
    }

    public void PlayEffectComplete(Vector3 position, PolygonCollider collider)
    {
        var burst = completeParticleTemplate.Instantiate();
        burst.Transform.Position = position - new Vector3(0, 0, 0.1f);
        var radius = Math.Max(CalculateRadius(collider) / mainCamera.Size * cameraEffect.Size * 0.75f, LeastBurstRadius);
        foreach (var emitter in burst.Transform.Children.Select(child => child.SceneObject.Get<ParticleEmitter>()))
        {
            emitter.Radius = radius;
            if (emitter.SceneObject.Name == SparkName)
            {
                emitter.Rate = Chance.Range(radius * 22, radius * 25);
            }
        }

        burst.Play();
        DestroyAfter(CleanUpDelay, burst.SceneObject);
    }

    public void PlayEffectStar(Vector3 start, Vector3 target, Action? onArrival)
    {
        SoundManager.Instance.PlayOrderSound(KeySound.Star);
        var star = Spawn(starTemplate, start);
        var flight = Vector3.Distance(start, target) / flySpeed;
        star.ScaleTo(normalScale, appearDuration - delay, Ease.OutBack).Delay(delay);
        star.MoveTo(target, flight, Ease.InBack).Delay(appearDuration).OnComplete(() => Arrive(star, onArrival));
        star.RotateBy(rotationSpeed, flight, Ease.Linear).Accumulate().Delay(appearDuration);
    }

    public void PlayEffectCompleteText(Vector3 position)
    {
        var praise = FactoryManager.Instance.SpawnCompleteText();
        praise.Transform.Position = position;
        praise.RiseWithin(cameraEffect.View);
        DestroyAfter(CompleteText.Lifetime, praise.SceneObject);
    }

    /// <summary>Scatters coins around one point of the room's view and sends them to another.</summary>
    /// <param name="onEachArrival">Runs once for every coin.</param>
    public void PlayReceiveCoin(Vector3 start, Vector3 target, Action? onEachArrival = null)
    {
        var (from, to) = (ToView(cameraOverlay, start), ToView(cameraOverlay, target));
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = Spawn(coinTemplate, from);
            coin.ScaleTo(1, 0.5f);
            coin.MoveTo(GetRandomPosition(from), 0.5f);
            coin.MoveTo(to with { Z = from.Z }, 1, Ease.InBack).Delay(0.75f).OnComplete(() => Arrive(coin, onEachArrival));
        }
    }

    public void ShowFreezeEffect()
    {
        freezeEffect.Show();
        PanelInGame.Current.ActiveFreeze();
    }

    /// <summary>Does no harm when there is no freeze.</summary>
    public void HideFreezeEffect()
    {
        PanelInGame.Current.DeactiveFreeze();
        freezeEffect.Thaw(FrostLinger);
    }

    protected override void OnAwake() => freezeEffect.SceneObject.SetActive(false);

    private static Transform Spawn(Template template, Vector3 position)
    {
        var body = template.Instantiate().Transform;
        (body.Position, body.LocalScale) = (position, Vector3.Zero);
        return body;
    }

    private static void Arrive(Transform flier, Action? then)
    {
        flier.KillTweens();
        flier.SceneObject.SetActive(false);
        DestroyAfter(CleanUpDelay, flier.SceneObject);
        then?.Invoke();
    }

    private static void DestroyAfter(float seconds, SceneObject effect) => effect.After(seconds, effect.Destroy).InRealTime();

    private Vector3 ToEffectView(Vector3 inRoom) => ToView(cameraEffect, inRoom);

    private Vector3 ToView(Camera effects, Vector3 inRoom) =>
        new(effects.ScreenToWorld(mainCamera.WorldToScreen(inRoom.XY)), inRoom.Z);
}
