namespace BrelmotGame.MedicalCareer.Gathering;

/// <summary>A wide picture of a place, over its name and a line about it.</summary>
public sealed class SceneCard : CardButton
{
    public SceneCard(Sprite scene, string name, string text, Action onClick, Tag? tag = null)
        : base(onClick)
    {
        Padding = 24;
        Add(
            new Column(gap: 10)
            {
                new Picture(scene).Sized(900, 300).Centered(),
                new Row(Theme.Gap, Align.Center) { Theme.Heading(name), tag },
                Theme.Note(text).Centred(),
            }
        );
    }
}
