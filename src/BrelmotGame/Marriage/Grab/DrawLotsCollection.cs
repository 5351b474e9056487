/*
 * Groups objects under one name; a grab yields one of them.
 */
namespace BrelmotGame.Marriage.Grab;

public sealed class DrawLotsCollection
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<DrawLots> Lots { get; set; } = [];
}
