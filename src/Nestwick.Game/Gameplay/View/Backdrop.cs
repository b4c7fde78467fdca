namespace Nestwick;

/// <summary>Keeps the background, a child of the camera, filling the view at any zoom.</summary>
public sealed class Backdrop : Component
{
    public Camera cam = null!;
    public SpriteRenderer picture = null!;

    protected override void OnLateUpdate()
    {
        if (picture.Sprite is { } sprite)
        {
            Transform.LocalScale = new Vector3(cam.View.Height / sprite.Bounds.Height);
        }
    }
}
