/*
 * Keeps the chosen number of stars and lets it decide where the rate button leads. SetRating
 * redraws the dialog for each choice, and Rate then acts on the last one. Show starts again from
 * zero stars.
 */
namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Asks for stars, and sends a happy player to the store's reviews and an unhappy one to the feedback address.</summary>
public sealed class RateDialogController : DialogController
{
    /// <summary>
    /// Four stars or more lead to the review, three or fewer to a feedback mail.
    /// </summary>
    private const int HappyStars = 4;
    private const string Subject = "Grovemark game feedback";
    private const string Body = "Please describe what you would improve in the game. We will do our best to improve the game.";

    private int _rating;

    public required LinkSettings Links { get; init; }

    public required Label RateButtonText { get; init; }

    public required SceneObject RateButton { get; init; }

    public required IReadOnlyList<Image> Stars { get; init; }

    private bool IsHappy => _rating >= HappyStars;

    public void Show()
    {
        Open();
        SetRating(0);
    }

    public void SetRating(int rating)
    {
        _rating = rating;
        // Hidden at zero stars, and also when the destination for this rating is not set up.
        RateButton.SetActive(rating > 0 && (IsHappy ? Links.StorePage : Links.FeedbackAddress).Length > 0);
        RateButtonText.Text = MenuText.Localized(IsHappy ? "RateNow" : "SendFeedback");
        foreach (var (index, star) in Stars.Index())
        {
            // Indexes start at zero, so a rating of 3 whitens stars 0, 1 and 2.
            star.Color = index < rating ? Color.White : Color.Black;
        }

        // Keeps the reset in Show from being reported as a rating.
        if (rating > 0)
        {
            OffersManager.Instance.RatingGiven(rating);
        }
    }

    public void Rate()
    {
        Hide();
        if (IsHappy)
        {
            OffersManager.Instance.ShowReview();
            return;
        }

        OffersManager.Instance.DoNotShowAgain();
        // Subject and body are escaped because their spaces and punctuation would otherwise break
        // the query part of the address.
        PlatformServices.Current.Links.Open(
            $"mailto:{Links.FeedbackAddress}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body)}");
    }

    public void DontAsk()
    {
        Hide();
        OffersManager.Instance.DoNotShowAgain();
    }
}
