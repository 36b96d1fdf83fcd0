namespace Limelight.Engine.UI;

/// <summary>Sizes an element or arranges its children, late in each frame in which what it depends on has changed.</summary>
public abstract class Layout : UiComponent
{
    private int? _arrangedFor;

    public override int Order { get; init; } = HookOrder.Late;

    /// <summary>Whether the element takes the width of its content.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Whether the element takes the height of its content.</summary>
    public bool FitsHeight { get; init; }

    public Edges Padding { get; init; }

    private protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>Arranges now, for code that needs the result within this frame.</summary>
    public void Rebuild()
    {
        Arrange();
        _arrangedFor = Fingerprint();
    }

    protected internal override void OnLateUpdate()
    {
        // A new size is a change for the layout above, which may have had its turn already.
        for (var layout = this; layout is { IsRunning: true } && layout._arrangedFor != layout.Fingerprint();)
        {
            layout.Rebuild();
            layout = layout.Transform.Parent?.Object.Get<Layout>();
        }
    }

    private protected abstract void Arrange();

    /// <summary>A hash of everything that the arrangement depends on.</summary>
    private protected abstract int Fingerprint();

    private protected void FitTo(Vector2 content)
    {
        var (wanted, size) = (content + PaddingSize, UiRect.Size);
        if (FitsWidth || FitsHeight)
            UiRect.Size = new(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
