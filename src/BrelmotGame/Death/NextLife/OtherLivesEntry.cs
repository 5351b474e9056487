namespace BrelmotGame.Death.NextLife;

/// <summary>The menu's page of the other lives kept on this device, to switch to one of them.</summary>
public static class OtherLivesEntry
{
    public static readonly ScreenEntry<MenuPanel> OtherLives = new(
        20,
        menu => menu.Page<OtherLifePanel>("OtherLife", T("月光宝盒"))
    );
}
