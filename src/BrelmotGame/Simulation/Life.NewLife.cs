using BrelmotGame.Items.Bag;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Grab;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>Builds a new world, a family and the player as its newborn. Call <see cref="Reset()"/> first.</summary>
    public void NewLife(TalentValue talentValue, Action? completeCallBack = null, bool showLoading = false)
    {
        OpenEyes(showLoading);
        ResetWorld();
        ResetPlayersState(talentValue);

        var descriptions = DataBase.GetDatabase<DescriptionDatabase>();
        YearNumber = descriptions.GetRandomYearNumberDescription();
        TheCountryYear = GetRandomInclusive(0, 10);
        TheCountry = CountryFounder.Found();

        FirstFamily.Create();
        RegionalPreference[ProvinceOf(Self.AreaData)] = GetRandomInclusive(50, 75);
        YearData = new YearData(Self);
        SwitchLifeStatus(Self.LifeStatus);
        var omen = DrawBirthOmen(descriptions.BirthDescriptionConfig);
        ApplyStartingTalents();

        ScreenNews.Changed(Shown.Header);
        ScreenNews.Changed(Shown.Standing);
        BirthRecord.Write(Self, omen);
        QueueFirstEvents();

        completeCallBack?.Invoke();
        Game.BackUp.DeleteBackUp();
        ScreenNews.Changed(Shown.NewPlayer);
        ScreenNews.Changed(Shown.Stats);
        Game.CenterControl.Save();
    }

    /// <summary>Covers the start of a life with the blink and a tip. The life does not wait for either.</summary>
    public static void OpenEyes(bool showLoading)
    {
        var descriptions = DataBase.GetDatabase<DescriptionDatabase>();
        var tip =
            Game.Localization.Language == Language.English
                ? descriptions.GetRandomNewLifeEnglishTips()
                : descriptions.GetRandomNewLifeTip();
        ScreenNews.CoverTheStart(tip.Replace(';', '\n'), showLoading);
    }

    /// <summary>Draws what is said of the birth; a special one also leaves its mark on the child.</summary>
    private string DrawBirthOmen(BirthDescriptionConfig births)
    {
        if (births.SpecialBirthDescription.Count == 0 || Probability(50))
            return births.GetRandomGeneralBirthDescription();

        var birth = births.GetRandomSpecialBirthDescription();
        Self.MyInfluence.Apply(birth.Results);
        return birth.Description;
    }

    /// <summary>Queues those of a life's fixed events that still lie ahead of the player.</summary>
    private void QueueFirstEvents()
    {
        if (Self.Age == 0)
            EventInfo.Add(new OneYearOldCatchThing());
        if (Self.Age <= 2)
            EventInfo.Add(new ClaimBackpack());
        if (Self.Lover is null)
            EventInfo.Add(new ArrangeMarriage(Self));
    }
}
