/*
 * Builds the forms for consent, privacy options, ad status and rating, and gives their widgets to
 * the component that runs each. Consent and PrivacyOptions are two variants of ConsentQuestion.
 * Covering puts those and the status page on a screen of their own, above full-screen ads. Rating
 * has no screen, because it is opened inside one: ServiceButtons makes a template of it and
 * supplies the transform to open it over.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads.Widgets;
using Limelight.Services;
using Limelight.Services.Ads.Views;
using Limelight.Services.Consent;
using Limelight.Services.Rating;

namespace Limelight.Content.Ads;

/// <summary>The forms and pages that the stand-in services put up.</summary>
internal static class ServiceForms
{
    private const string AboutConsent =
        "Ads keep Limelight free. May they be chosen to suit you? Whichever you pick, you can play everything, "
        + "and you can change your mind in the settings.";

    public static SceneObject Consent() => ConsentQuestion("Consent form", "Your privacy", showsChoice: false);

    public static SceneObject PrivacyOptions() => ConsentQuestion("Privacy options form", "Privacy options", showsChoice: true);

    public static SceneObject Status()
    {
        var page = Panels.Popup("Status page", "Ad status", 1100, 860, Palette.Sky).Holding(
            Lists.ScrollingColumn("Units", out var rows, 10).Stretched(new Edges(50, 100, 50, 50)),
            Buttons.Close("Close status").Expose(out Button close));
        // The page gets the empty column and a template of a row, so it can add as many rows as it
        // has to report.
        return Covering("Ad status", page).With(new StatusPage { Rows = rows.Transform, Row = new(StatusRow), Close = close });
    }

    public static SceneObject Rating()
    {
        // Kept as an array because the row and the popup must refer to the same five buttons. They
        // run from 1 to 5, so the star at index 0 stands for a rating of one.
        Button[] stars = [.. Enumerable.Range(1, 5).Select(Star)];
        var popup = Panels.Popup("Rating popup", "Rate us", 900, 580, Palette.Gold).Holding(
            Texts.Line("How do you like Limelight?", 52, 780).Placed(0, 140).Expose(out Label question),
            Lists.Row("Stars", 16).Placed(0, 10).Holding(stars.Select(star => star.Object)),
            Buttons.Text("Send rating", "Send", Palette.Mint).Placed(Anchor.Bottom, 0, 120).Expose(out Button submit),
            Buttons.Close("Close rating").Expose(out Button close));
        // A plain stretched node that brings its own backdrop; the canvas is that of the screen it
        // is opened over.
        return Ui.Node("Rating").Stretched().Holding(Panels.Backdrop(), popup).With(new RatingPopup
        {
            Stars = stars,
            LitStar = Icons.Star,
            UnlitStar = Icons.StarEmpty,
            Question = question,
            Submit = submit,
            Close = close,
        });
    }

    private static SceneObject ConsentQuestion(string name, string title, bool showsChoice)
    {
        var popup = Panels.Popup("Question", title, 1100, 760).Holding(
            Images.Icon(Icons.Lock, 150).Placed(0, 205),
            Texts.Paragraph(AboutConsent, 920, 190, 40).Placed(0, 15),
            Texts.Line("", 40, 900, Palette.Violet).Placed(0, -125).Expose(out Label choice),
            Lists.Row("Answers", 40).Placed(Anchor.Bottom, 0, 125).Holding(
                Buttons.Text("Decline", "No, thanks", Palette.Lilac, 400).Expose(out Button decline),
                Buttons.Text("Agree", "Yes, please", Palette.Mint, 400).Expose(out Button agree)));
        // The label for the current choice is laid out in both variants, but the form receives it
        // only when showsChoice is true. Otherwise it gets null, and the label stays empty.
        return Covering(name, popup)
            .With(new ConsentForm { Agree = agree, Decline = decline, CurrentChoice = showsChoice ? choice : null });
    }

    /// <summary>
    /// The picture starts empty, since the popup holds the lit and unlit sprites to put there. The
    /// number serves to name the object.
    /// </summary>
    private static Button Star(int number) =>
        Buttons.Of($"Star {number}", Images.Icon(null, 124))
            .With(new ButtonScale { _scaleValue = new(1, 1.25f), _scaleSpeed = 3 })
            .Require<Button>();

    /// <summary>
    /// The two texts take 600 and 300 of the row's 980, and the margins 32 each, which leaves a gap
    /// of 16 between them. Widen one only at the cost of the other.
    /// </summary>
    private static SceneObject StatusRow() => Panels.Well("Row", 980, 72).Holding(
        Texts.Line("", 36, 600).Aligned(Anchor.Left).Anchored(Anchor.Left, 32),
        Texts.Line("", 36, 300, Palette.Violet).Aligned(Anchor.Right).Anchored(Anchor.Right, -32));

    /// <summary>
    /// Unlike a full-screen ad, a form does not declare itself opaque to CoversApp, as its popup
    /// stands on a backdrop and does not fill the screen.
    /// </summary>
    private static SceneObject Covering(string name, SceneObject popup) =>
        Ui.Screen(name, AdLayers.Forms).With(new CoversApp()).Holding(Panels.Backdrop(), popup);
}
