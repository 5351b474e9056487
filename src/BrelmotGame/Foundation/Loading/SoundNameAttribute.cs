namespace BrelmotGame.Foundation.Loading;

/// <summary>The strings under this member name sounds, which <c>./tool check</c> looks for.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class SoundNameAttribute : Attribute;
