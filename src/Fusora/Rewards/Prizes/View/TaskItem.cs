/*
 * Shows one task's progress and lets the player claim its reward. UpdateTask must run first: it
 * stores the id that OnFinishTask later claims and sets every widget from the model. A claim goes
 * to the model, then to the report, and last to the parent panel, which shows the result.
 */
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.Tables;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Prizes.View;

/// <summary>The row of one daily task.</summary>
public sealed class TaskItem(ProductRewardPanel parentPanel) : Component
{
    public Label taskNameText = null!;
    public Label productNameText = null!;
    public Label progressText = null!;
    public ProgressBar progressBar = null!;
    public Button okBtn = null!;
    public SceneObject finishObj = null!;
    public SceneObject hightLightObj = null!;

    int taskID = -1;

    static ProductRewardCtrl Model => ProductRewardCtrl.sInstance;

    public static string GetTaskDesc(int taskID) => taskID >= 1 && taskID <= ProductRewardCtrl.TaskGoals.Count
        ? LanguageCtrl.GetWordByKey(LanguageCtrl.FirstTaskWord + taskID - 1)
        : "";

    public string GetProductName() => Model.Product(ProductId.OneSpin).Name;

    public void UpdateTask(int id)
    {
        taskID = id;
        taskNameText.Text = GetTaskDesc(id);
        productNameText.Text = GetProductName();

        // Ids start at 1, so id must lie between 1 and the number of goals.
        int goal = ProductRewardCtrl.TaskGoals[id - 1];
        // Counting may run past the goal; 5 of 3 shows as 3/3 with a full bar.
        int count = Math.Min(Model.GetTaskCount(id), goal);
        progressText.Text = $"{count}/{goal}";
        progressBar.FillAmount = (float)count / goal;

        // A finished task hides the button; otherwise it stays visible, and is lit and clickable
        // only while a reward waits.
        finishObj.Active = Model.IsFinishTask(id);
        okBtn.Object.Active = !finishObj.Active;
        okBtn.Interactable = hightLightObj.Active = Model.IsTaskRewardWaiting(id);
    }

    public void OnFinishTask()
    {
        if (!Model.IsTaskRewardWaiting(taskID))
            return;

        Model.FinishTask(taskID);
        PrizeReports.Task(taskID);
        parentPanel.ShowTaskResult();
    }
}
