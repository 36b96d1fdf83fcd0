namespace Vexo.Firebase;

/// <summary>Something that depends on how the check of the <see cref="FirebaseManager"/> turns out.</summary>
public interface IFirebaseObserver
{
    void OnFirebaseAvailable();

    void OnFirebaseUnavailable();
}
