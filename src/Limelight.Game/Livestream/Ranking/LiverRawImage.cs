using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Ranking;

/// <summary>The player's photo in the final ranking, which takes the size of the portrait that it covers.</summary>
public sealed class LiverRawImage : Component
{
    public required UiRect _rect;

    public void SetSize(Vector3 size) => _rect.Size = size.Xy();

    public void SetScale(Vector3 scale) => _rect.LocalScale = scale;
}
