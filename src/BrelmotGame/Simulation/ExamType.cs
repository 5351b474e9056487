namespace BrelmotGame.Simulation;

/// <summary>The four imperial examinations, then the four of the palace pharmacy.</summary>
public enum ExamType
{
    None = 0,
    TheChildTestExaminationStudents = 1,
    TheAcademicProvincialExaminationStudents = 2,
    TheNationalJointExaminationExamination = 3,
    PalaceExaminationQuestions = 4,
    LiteracyTest = 5,
    ExaminationOfWoundAndSore = 6,
    PharmacologyExamination = 7,
    GeneralExamination = 8,
}
