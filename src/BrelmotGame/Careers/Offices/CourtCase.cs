namespace BrelmotGame.Careers.Offices;

/// <summary>A case on the docket, with its persons already cast.</summary>
public sealed record CourtCase(string Forest, EventShowing Root);
