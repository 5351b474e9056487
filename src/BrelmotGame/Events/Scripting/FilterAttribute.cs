namespace BrelmotGame.Events.Scripting;

/// <summary>Says which members a <see cref="DataVar"/> or <see cref="SelfPersonData"/> parameter may name; the loader refuses others.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class FilterAttribute : Attribute
{
    public abstract bool Admits(Member member);
}

public sealed class MemberOfTypeAttribute<TValue> : FilterAttribute
{
    public override bool Admits(Member member) => member.Type.IsAssignableTo(typeof(TValue));
}

public sealed class NumberMemberAttribute : FilterAttribute
{
    public override bool Admits(Member member) => member.IsNumber;
}

public sealed class ChangeableMemberAttribute : FilterAttribute
{
    public override bool Admits(Member member) => member.IsChangeable;
}

/// <summary>The variable itself, which must be a person.</summary>
public sealed class WholePersonAttribute : FilterAttribute
{
    public override bool Admits(Member member) => member.Name.Length == 0 && member.Type == typeof(Person);
}
