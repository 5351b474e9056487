/*
 * Keys the looks in DialogStyleDatabase; General is 0, hence the style of an event node that sets
 * none, and also DialogStylePrefab's fallback.
 */
namespace BrelmotGame.Events.Dialogs;

/// <summary>The look of a dialog; see <see cref="DialogStyleDatabase"/>.</summary>
public enum DialogStyle
{
    General = 0,
    Love = 1,
    Activity = 2,
    Family = 3,
    Work = 4,
    Death = 5,
    Exam = 6,
    School = 7,
    Assets = 8,
    Disease = 9,
    Prison = 10,
    Cricket = 11,
    BlackMarket = 12,
    Official = 13,
    Hunting = 14,
    Whorehouse = 15,
    Gambling = 16,
    Friend = 17,
    Item = 18,
}
