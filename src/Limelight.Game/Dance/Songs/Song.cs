using Limelight.Engine.Audio;
using Limelight.Engine.Loading;

namespace Limelight.Game.Dance.Songs;

/// <summary>A piece of music and its sleeve.</summary>
/// <param name="delay">The seconds from the start of the show to the start of the music.</param>
public readonly record struct Song(
    string? nameSong, string? nameAuthor, float delay, AssetReference<AudioClip>? clip, AssetReference<Sprite>? sprite)
{
    public void LoadSong(Action<AudioClip> complete, Action? onLoadFailue = null) =>
        Load(clip, "Dont Get Clip ", complete, onLoadFailue);

    public void LoadIconSong(Action<Sprite> complete, Action? onLoadFailue = null) =>
        Load(sprite, "Dont Get Sprite ", complete, onLoadFailue);

    private static void Load<T>(AssetReference<T>? reference, string complaint, Action<T> complete, Action? onFailure)
        where T : class
    {
        if (reference is not { Address.Length: > 0 })
        {
            onFailure?.Invoke();
            return;
        }

        LoadAssetSystem.LoadAssetTrackHandle(reference, AssetDictType.Default, complete, () =>
        {
            Log.Error(complaint);
            onFailure?.Invoke();
        });
    }
}
