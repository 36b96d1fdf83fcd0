namespace Limelight.Game.Dance.Songs;

/// <summary>The shelves on which <see cref="LoadAssetSystem"/> keeps what it has loaded.</summary>
public enum AssetDictType
{
    Default = 0,
    ScreenUI = 1,
    Audio = 2,
}
