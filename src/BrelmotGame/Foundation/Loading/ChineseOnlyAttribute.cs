namespace BrelmotGame.Foundation.Loading;

/// <summary>The texts under this member need no English: characters of names, lines of a Chinese word game.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ChineseOnlyAttribute : Attribute;
