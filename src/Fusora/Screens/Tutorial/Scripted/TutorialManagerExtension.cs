using Fusora.Game.Player;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Screens.Tutorial.Scripted;

/// <summary>How the game starts the scripted tutorial and tells it what the player did.</summary>
public static class TutorialManagerExtension
{
    extension(Component _)
    {
        public void ExecuteTutorial(TutorialId id) => TutorialManager.Instance?.ExecuteTutorial(id);

        public bool IsTutorialCompleted(TutorialId id) => PlayerData.IsTutorialCompleted(id);

        /// <summary>The player did something that the script with this id may be waiting for.</summary>
        public void PostCompletedTutorial(TutorialId id) => TutorialManager.Instance?.PostCompleted(id);

        public void PostTapAnyWhere() => TutorialManager.Instance?.PostTapAnyWhere();

        public void SetStateTutorial(TutorialId id, bool isCompleted)
        {
            PlayerData.SaveTutorial(id, isCompleted);
            TutorialManager.Instance?.SetStateCompleted(isCompleted);
        }
    }
}
