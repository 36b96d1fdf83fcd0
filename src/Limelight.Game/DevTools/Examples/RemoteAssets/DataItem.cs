using Limelight.Engine.Loading;

namespace Vexo.AssetUtils.Examples;

/// <summary>An item that points to its assets.</summary>
public sealed record DataItem(string name, AssetReference<Sprite> icon, AssetReference<Template> item);
