using BrelmotGame.Items.Bag;

namespace BrelmotGame.Items;

/// <summary>A line and a slider in a dialog, with which the player picks how many. With only one to pick, neither shows.</summary>
internal sealed class CountChoice
{
    /// <param name="limit">Where the slider snaps back to when it is dragged further.</param>
    public CountChoice(DialogObj dialog, int most, Action<int>? onChanged = null, int limit = int.MaxValue)
    {
        if (most <= 1)
            return;

        dialog.AddText(T("{0}个", Value), out var line).AddSlider(1, 1, most, wholeNumbers: true, Move, out _);

        void Move(SliderPart slider, float position)
        {
            Value = Math.Clamp((int)position, 1, Math.Max(limit, 1));
            slider.Value = Value;
            line.Text = T("{0}个", Value);
            onChanged?.Invoke(Value);
        }
    }

    public int Value { get; private set; } = 1;

    /// <summary>A choice among what one slot of a bag holds.</summary>
    public static CountChoice From(DialogObj dialog, ItemSlot slot, Action<int>? onChanged = null) =>
        new(dialog, slot.ItemData.Heap ? slot.Count : 1, onChanged);
}
