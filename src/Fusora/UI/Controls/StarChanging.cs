/*
 * Lights the stars from the first up to the chosen grade, and keeps the confirming button disabled
 * from InitStar until ChangeStar is called.
 */
namespace Fusora.UI.Controls;

/// <summary>A row of rating stars, and the button that confirms the grade.</summary>
public sealed class StarChanging : Component
{
    public const int HighestGrade = 5;

    public SceneObject[] Stars { get; set; } = [];
    public Button OKBtn { get; set; } = null!;
    public int Grade { get; private set; }

    public void InitStar()
    {
        ShowStars(0);
        OKBtn.Interactable = false;
    }

    public void ChangeStar(int grade)
    {
        if (grade is < 1 or > HighestGrade)
            Debug.LogError($"Grade Error:{grade}");
        Grade = grade;
        ShowStars(grade);
        OKBtn.Interactable = true;
    }

    void ShowStars(int count)
    {
        // A count of 3 turns on indexes 0 to 2 and turns off the rest; 0 clears the row.
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < count;
    }
}
