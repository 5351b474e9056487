namespace BrelmotGame.Healing.Pharmacology;

public enum FiveElements
{
    Gold,
    Wood,
    Water,
    Fire,
    Soil,
}

public enum YinYang
{
    None,
    Yin,
    Yang,
}

/// <summary>The role of a herb in a prescription.</summary>
public enum MedicinalType
{
    /// <summary>The guide herb.</summary>
    DrugRecommendation,
    AuxiliaryDrug,
    MainDrug,
}

public enum DrugPropertyLevel
{
    Cold = -2,
    Cool,
    None,
    Warm,
    Hot,
}

public enum MedicinalFlavor
{
    None,
    Pungent,
    Sweet,
    Acid,
    Bitter,
    Salty,
}

/// <summary>The stage of a medical career from which a herb grade is to be had.</summary>
public enum OpenLevel
{
    First,
    Second,
    Third,
}

/// <summary>The strength of an effect; negative when it harms.</summary>
public enum DrugEffectLevel
{
    Bad = -3,
    Worse,
    NotGood,
    None,
    Good,
    Nice,
    Perfect,
}

public enum DrugQuality
{
    Inferior = 1,
    Common,
    Potent,
    Outstanding,
    Perfect,
}

/// <summary>The form of a medicine: paste, powder, pill or decoction.</summary>
public enum ProcessingMode
{
    Fang,
    San,
    Dan,
    Tang,
}
