/*
 * Tells the player of an illness, an addiction or a cure. The three public methods choose the
 * words, badge and entrance, and ShowIllness builds the dialog from them and queues it. Only a
 * cure is also written to the history.
 */
using BrelmotGame.Healing;

namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    public static void ShowGetSickDialog(Sick sick)
    {
        // A severity outside these five still queues a dialog, with an empty title and text.
        var (title, text) = sick.SickSeverity switch
        {
            SickSeverity.MildDisease => (T("轻度疾病"), T("你得了{0}，可能要去医馆看看", sick.Name)),
            SickSeverity.ModerateDisease => (T("中度疾病"), T("你得了{0}，现在感觉很难受", sick.Name)),
            SickSeverity.MajorDiseases => (T("重大疾病"), T("你得了{0}，得赶紧去医馆！", sick.Name)),
            SickSeverity.IncurableDisease => (T("绝症"), T("天哪！你居然得了{0}！", sick.Name)),
            SickSeverity.MentalDisease => (T("心病"), T("你有了{0}，情绪波动很大，最好去医馆看看", sick.Name)),
            _ => ("", ""),
        };
        ShowIllness(title, sick.Icon, new SickBadge(sick), text, AnimType.UpDown);
    }

    public static void ShowGetAddictionDialog(Addiction addiction) =>
        ShowIllness(
            addiction.Name.ToString(),
            addiction.Icon,
            badge: null,
            T("你染上了{0}", addiction.Name),
            AnimType.Scale
        );

    /// <summary>
    /// The same sentence goes to the dialog and to the history, so a change of wording alters both.
    /// </summary>
    public static void ShowCureDialog(Sick sick)
    {
        var text = T("你的{0}痊愈了", sick.Name);
        ShowIllness(T("痊愈"), sick.Icon, new SickBadge(sick), text, AnimType.UpDown);
        HistoryRecord.AddDescribe(text);
    }

    private static void ShowIllness(string title, Sprite icon, SickBadge? badge, string text, AnimType animation)
    {
        var dialog = DialogStylePrefab
            .Dialog(DialogType.AnywhereDestroy, DialogStyle.Disease, animation)
            .SetTitle(title);
        // Without an icon the whole picture is left out, and the badge with it, leaving title and
        // text.
        if (icon != default)
        {
            // Later children lie over earlier ones, so the order is background, icon, badge; an
            // addiction has no badge and passes null here.
            var picture = new Stack
            {
                new Picture("Disease/DiseaseBackground", 320),
                new Picture(icon, 220).Centered(),
                badge?.Aligned(Align.Center, Align.End),
            };
            dialog.AddWidget(picture.Sized(320, 320).Centered());
        }
        dialog.AddText(text).AddLast();
    }
}
