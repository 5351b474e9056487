namespace BrelmotGame.Careers.Governing;

/// <summary>How likely a kind of dossier is, with the event forest that holds its cases.</summary>
public readonly record struct Weight(int W, string Library);
