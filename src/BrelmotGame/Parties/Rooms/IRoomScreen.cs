using BrelmotGame.Items;

namespace BrelmotGame.Parties.Rooms;

/// <summary>What a stay in a room asks of the screen that shows it.</summary>
public interface IRoomScreen
{
    /// <summary>False while the bag stands in its place.</summary>
    bool IsOpen { get; }

    Widget AddRow(PartyMessage message);
    void ShowItemCard(ItemShowing showing);
    void ShowChoices(IEnumerable<(string Text, Action Pick)> choices);
    void DownBottomBar();
    void ResetHistoryRecordPos();
    void RefreshHeadInfo();

    /// <summary>Opens the bag to choose an item and a count.</summary>
    void PickItem(Action<ItemData, int> picked, Action cancelled);

    /// <summary>Leaves for the party's overview.</summary>
    void Return();

    /// <summary>Leaves for another room.</summary>
    void Follow(PartyRoom room);
}
