namespace BrelmotGame.MedicalCareer.Duties;

/// <summary>How far the player is towards her next post. It follows what she earns in the games played over it.</summary>
public sealed class PostProgress : Column
{
    private readonly Label m_Text = Theme.Note("");
    private readonly Bar m_Bar = new(-1, Theme.Jade);
    private readonly IMedicalPost m_Post;

    public PostProgress(IMedicalPost post)
        : base(gap: 8)
    {
        m_Post = post;
        AddRange([m_Text, m_Bar]);
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var share = Math.Min(Life.Instance.Self.Achievements.Value / m_Post.Threshold(), 1);
        if (share == m_Bar.Value)
            return;
        m_Bar.Value = share;
        m_Text.Text = T("{1}：{0}", $"{share * 100:F0}%", m_Post is MedicalOfficer ? T("政绩") : T("感悟"));
    }
}
