/*
 * Keeps a target offset for the chat column, with 0 for the bottom, and moves the current offset
 * towards it. ScrollToBottom and ScrollToTop set only the target and whether new lines pull it
 * back to 0; StepScroll writes the result to the container.
 */
namespace Limelight.Game.Livestream.Chat;

public sealed partial class ChatSystem
{
    public float scrollSpeed = 500, autoScrollThreshold = 50;
    public bool enableSmoothScroll = true;
    public float smoothScrollSpeed = 10;

    private float targetScrollPosition, currentScrollPosition;
    private bool isAutoScrolling = true;

    public void ScrollToBottom() => (targetScrollPosition, isAutoScrolling) = (0, true);

    /// <summary>
    /// A column no taller than the viewport gives 0; one 700 high in a viewport of 500 gives 200.
    /// Auto-scroll goes off, or the next line would reset the target.
    /// </summary>
    public void ScrollToTop() =>
        (targetScrollPosition, isAutoScrolling) = (Math.Max(0, chatContainer.Size.Y - viewport.Size.Y), false);

    public void SetAutoScroll(bool enable) => isAutoScrolling = enable;

    public IEnumerator<Wait> UpdateLayoutAndScroll()
    {
        yield return Wait.Frame;
        Stack();
        FollowNewest();
    }

    private void FollowNewest()
    {
        if (!isAutoScrolling)
            return;
        targetScrollPosition = 0;
        if (!enableSmoothScroll)
            currentScrollPosition = 0;
    }

    private void StepScroll()
    {
        // A frame of 0.02 s at speed 10 covers 0.2 of the remaining distance; the clamp keeps a
        // long frame from overshooting.
        var share = enableSmoothScroll ? Scalar.Clamp01(Time.DeltaTime * smoothScrollSpeed) : 1;
        currentScrollPosition = float.Lerp(currentScrollPosition, targetScrollPosition, share);
        chatContainer.AnchoredPosition = chatContainer.AnchoredPosition with { Y = currentScrollPosition };
    }
}
