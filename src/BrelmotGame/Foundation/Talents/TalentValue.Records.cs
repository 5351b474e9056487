namespace BrelmotGame.Foundation.Talents;

public sealed partial class TalentValue
{
    public enum Symbol
    {
        MoreThan,
        Equal,
        LessThan,
        Inside,
        Outside,
    }

    /// <summary>An addition to each of the named starting stats.</summary>
    [Saved]
    public sealed class Stat
    {
        public StatType StatType;
        public int Value;

        public override string ToString() => $"{StatType} {Value}";
    }

    /// <summary>A condition that the starting stats are made to meet.</summary>
    [Saved]
    public sealed class StatFix
    {
        public StatType StatType;
        public Symbol Symbol;

        /// <summary>An <c>int</c>, or a <c>Utility.Vector2Int</c> for <c>Inside</c> and <c>Outside</c>.</summary>
        public object Value = 0;

        public override string ToString() => $"{StatType} {Symbol} {Value}";
    }

    /// <summary>Multiplies the player's changes of a stat in one direction or both.</summary>
    [Saved]
    public sealed class ModifyStatFix
    {
        public enum ModifyTime
        {
            All,
            Increase,
            Decrease,
        }

        public ModifyTime Time;

        /// <summary>The stat's listeners hear the change as it was before the multiplier.</summary>
        public bool IsBeforeChange;
        public StatType StatType;
        public float Fix;

        public override string ToString() => $"{StatType} {Fix}";
    }

    /// <summary>Passes a share of each change of a stat on to other stats.</summary>
    [Saved]
    public sealed class ModifyStatInfluenceOther
    {
        public enum ModifyTime
        {
            Increase,
            Decrease,
            All,
        }

        public ModifyTime Time;
        public StatType StatType;
        public StatType OtherStatType;
        public float Influence;

        public override string ToString() => $"{Time} {StatType} {OtherStatType} {Influence}";
    }
}
