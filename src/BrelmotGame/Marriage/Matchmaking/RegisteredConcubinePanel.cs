/*
 * Lists the player's living mistresses, each row leading to Concubinage.AskVow.
 */
namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The mistresses whom the player might bring into the household.</summary>
public sealed class RegisteredConcubinePanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        // Rows are loaded on each showing rather than once in Build, so deaths and vows since the
        // last visit are reflected.
        OnShow += LoadInteractionItem;
        return m_Screen = new ListScreen(T("知己立誓"), Return, T("你在外并无可立誓之人"));
    }

    private void LoadInteractionItem() =>
        m_Screen.SetChildren(Player.Mistress.Where(mistress => !mistress.IsDeath).Select(Row));

    /// <summary>
    /// The bar takes a fraction, so a relationship of 80 becomes 0.8.
    /// </summary>
    private static Widget Row(Person mistress) =>
        new PersonRow(mistress, mistress.GetAppellationDescribe(), () => Concubinage.AskVow(mistress))
        {
            new StatBar(mistress.GetRelationShipDescribe(), mistress.Relationship.Value / 100),
        };
}
