namespace BrelmotGame.Shell;

/// <summary>
/// A widget that a feature keeps on the notices layer for the whole run, over every dialog, from the moment the main
/// screen opens. A feature declares it as a public static field; the main screen makes one of each as it opens.
/// </summary>
public sealed record NoticesOverlay(Func<Widget> Make);
