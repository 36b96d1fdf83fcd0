namespace Limelight.Screenshots;

/// <summary>Stages some pictures and saves them. Every class of this kind is found and run.</summary>
public interface IShot
{
    void Take(Studio studio);
}
