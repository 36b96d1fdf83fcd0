/*
 * Choose keeps the rating, the lit stars and the Submit button in step, whether it is called by a
 * star or by ShowPopup with the remembered rating. Only Send stores the rating, so closing the
 * popup leaves the earlier one as it was. Submitting and closing both end by destroying the
 * object, not by hiding it.
 */
using Limelight.Engine.Storage;
using Limelight.Engine.UI;

namespace Limelight.Services.Rating;

/// <summary>Asks how the player likes the game. There is no store to send the answer to, so it is only remembered.</summary>
public sealed class RatingPopup : Component
{
    private const string RatingKey = "Rating_Stars";
    private const float ThanksSeconds = 1.2f;

    private int _rating;

    /// <summary>From one star upwards.</summary>
    public required IReadOnlyList<Button> Stars { get; init; }

    public required Sprite LitStar { get; init; }
    public required Sprite UnlitStar { get; init; }
    public required Label Question { get; init; }
    public required Button Submit { get; init; }
    public required Button Close { get; init; }

    public void ShowPopup()
    {
        Object.SetActive(true);
        Choose(Preferences.Current.GetInt(RatingKey));
    }

    protected override void OnWake()
    {
        foreach (var (index, star) in Stars.Index())
            star.OnClick.Add(() => Choose(index + 1));
        Submit.OnClick.Add(Send);
        Close.OnClick.Add(Object.Destroy);
    }

    private void Choose(int rating)
    {
        _rating = rating;
        // Zero means that no star is chosen, which cannot be submitted.
        Submit.Interactable = rating > 0;
        // Indexes start at zero, so a rating of 3 lights the stars at 0, 1 and 2.
        foreach (var (index, star) in Stars.Index())
            star.Image.Sprite = index < rating ? LitStar : UnlitStar;
    }

    private void Send()
    {
        Preferences.Current.SetInt(RatingKey, _rating);
        Question.Text = "Thank you!";
        Submit.Interactable = false;
        CallAfter(ThanksSeconds, Object.Destroy);
    }
}
