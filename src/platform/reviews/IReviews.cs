namespace Zarvo.Platform;

/// <summary>A store's review dialog: ask for a ticket, then launch the dialog with it.</summary>
public interface IReviews
{
    Task<(string Ticket, ReviewError Error)> Request();

    /// <summary>Ends when the dialog has closed.</summary>
    Task<ReviewError> Launch(string ticket);
}
