/*
 * Grades a wrong; the bribe asked at the drum rises with it.
 */
namespace BrelmotGame.Careers.Justice;

public enum InjusticeSeverity
{
    MildInjustice = 0,
    ModerateInjustice = 1,
    MajorInjustice = 2,
}
