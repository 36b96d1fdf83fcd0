/*
 * Runs a routine that, after an opening silence, keeps adding lines with a random viewer and
 * comment. A line comes from the pool or the template, starts just below the column and slides
 * into place when Stack recomputes the offsets. Lines over the maximum fade out and return to the
 * pool. Show starts the routine and Hide stops it, while the pool and the list of lines last from
 * one to the next.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Chat;

/// <summary>Fills the chat column with the lines of invented viewers, the newest at the bottom.</summary>
public sealed partial class ChatSystem : Component
{
    private const float OpeningSilence = 2, SpecialChance = 0.3f, SlideSeconds = 0.2f;

    public required Template chatMessagePrefab;
    public required UiRect chatContainer, viewport;
    public int poolSize = 20, maxVisibleMessages = 50;
    public float messageSpacing = 10, messagePaddingLeft = 10, messagePaddingRight = 10, messageDefaultHeight = 60;
    public float specialMsgPercent = SpecialChance;
    public float spawnGap = 2, messageLifetime = 10, fadeOutDuration = 1;
    public required Color usernameColor;

    private readonly Queue<ChatMessageUI> messagePool = [];

    /// <summary>Oldest first.</summary>
    private readonly List<ChatMessageUI> messages = [];
    private float totalContentHeight;
    private Wait _wfs;

    public void Show(string[] comments)
    {
        ResetSpeed();
        StartRoutine(Chatter(comments));
    }

    /// <summary>The lines already written stay.</summary>
    public void Hide() => StopAllRoutines();

    /// <summary>
    /// Chatter reads this field anew for each line, so a change takes effect only after the wait
    /// already under way.
    /// </summary>
    public void ChangeSpeed(float seconds) => _wfs = Wait.Seconds(seconds);

    public void ResetSpeed() => ChangeSpeed(spawnGap);

    public void AddChatMessage(string username, string message, Sprite avatar, Color usernameColor)
    {
        var line = messagePool.Count > 0 ? messagePool.Dequeue() : chatMessagePrefab.Spawn<ChatMessageUI>(chatContainer);
        line.canvasGroup.Alpha = 1;
        line.Object.SetActive(true);
        line.SetMessage(username, message, avatar, usernameColor, isSpecial: Chance.Value < SpecialChance);
        // SetMessage must come first, because it sets the height by which the line starts below
        // the bottom edge.
        line.Object.Anchored(Anchor.BottomLeft, messagePaddingLeft, -line.rect.Size.Y);
        messages.Add(line);
        if (messages.Count > maxVisibleMessages)
            RetireOldest();
        Stack();
        FollowNewest();
        StepScroll();
    }

    private IEnumerator<Wait> Chatter(string[] comments)
    {
        yield return Wait.Seconds(OpeningSilence);
        while (true)
        {
            while (ShowPause.IsOn)
                yield return Wait.Frame;
            yield return _wfs;
            AddChatMessage(Audience.AnyName(), Chance.Pick(comments), Audience.AnyPortrait(), usernameColor);
        }
    }

    private void RetireOldest()
    {
        var line = messages[0];
        // The line leaves the list before its fade, so Stack no longer places it; it joins the
        // pool only after the fade, so no new message can take it while it is still visible.
        messages.RemoveAt(0);
        if (!line.Object.ActiveSelf)
            return;
        line.canvasGroup.FadeTo(0, fadeOutDuration).OnComplete(() =>
        {
            line.Object.SetActive(false);
            messagePool.Enqueue(line);
            Stack();
        });
    }

    private void Stack()
    {
        totalContentHeight = 0;
        for (var i = messages.Count - 1; i >= 0; i--)
        {
            var rect = messages[i].rect;
            // A slide still running from an earlier call would pull the line to an outdated place.
            Tween.KillAllOf(rect);
            rect.MoveAnchoredTo(new(messagePaddingLeft, totalContentHeight), SlideSeconds);
            totalContentHeight += rect.Size.Y + messageSpacing;
        }

        chatContainer.Size = chatContainer.Size with { Y = totalContentHeight };
    }
}
