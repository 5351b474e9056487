namespace BrelmotFramework.Configuration;

/// <summary>The store channel that a build is made for. The names travel as text to the store bridge.</summary>
public enum MarketPlatform
{
    None,
    IOS,
    IOSForeign,
    AndroidDomestic,
    Vivo,
    Oppo,
    C233,
    BaMen,
    OppoSuperCasual,
    AndroidForeign,
    HUAWEI,
    Mi,
    C7723,
    QH360,
    MEIZU,
    YYBao,
    NGame,
    Extension,
}
