using System.Numerics;
using Velmo.Engine.UI;

namespace Velmo.Framework.Templates;

/// <summary>One message of a <see cref="PopupToast"/>: it pops in, rests, and floats away.</summary>
public sealed class UIToastItem : Component
{
    public Label txtContent = null!;

    private const float AppearSeconds = 0.25f;
    private const float LeaveDelay = 0.5f;
    private const float LeaveSeconds = 0.75f;
    private const float Rise = 400;
    private const float JumpPower = 1;

    public void SetData(string content)
    {
        // An item is reused by real time and moves by game time, so its last message may still be under way.
        Transform.KillTweens();
        txtContent.KillTweens();
        (txtContent.Text, txtContent.Alpha) = (content, 0.5f);
        (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, new Vector3(0.5f));

        txtContent.FadeTo(1, AppearSeconds);
        Transform.ScaleTo(1, AppearSeconds);
        Transform.TweenValue(0, 1, LeaveSeconds, Jump).Delay(LeaveDelay);
        txtContent.FadeTo(0, LeaveSeconds).Delay(LeaveDelay);
    }

    private void Jump(float progress) =>
        Transform.LocalPosition = Vector3.UnitY * progress * (Rise + (4 * JumpPower * (1 - progress)));
}
