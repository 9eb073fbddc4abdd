/*
 * Runs the first steps of the game. OnCreate registers for the kit's completion and starts
 * analytics; the first frame then sets the frame timing, and Proceed loads the data and asks for
 * the scene given to the constructor.
 */
using Fusora.Features.Daily;
using Fusora.Game.Shell;
using Fusora.Game.Tables;
using Fusora.Rewards.Prizes.Model;
using Fusora.Sdk;
using Fusora.Sdk.AbTesting;
using Fusora.Sdk.Analytics;
using Fusora.UI.Loading;

namespace Fusora.Game.Startup;

/// <summary>Starts the kit and analytics, waits for neither, loads the tables and moves on.</summary>
public sealed class GameInit(SceneEnums.SceneID sceneID) : Component
{
    /// <summary>Loads the data and the next scene after a delay.</summary>
    public IEnumerator FecthDataSuccess(int delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Proceed();
    }

    public void InitGameSensorsData()
    {
        GameSensorsHelper.Init();
        GameSensorsHelper.TrackInstallation();
    }

    protected override void OnCreate()
    {
        GameSdkManager.Instance.AddInitFinishedListener(OnKitReady);
        InitGameSensorsData();
    }

    protected override void OnFirstFrame()
    {
        // The float literal matters: an integer 1 / 60 would be 0. The frame rate set next is
        // provisional, since ApplicationManager.InitConfig applies the player's battery setting
        // later.
        Time.FixedDeltaTime = 1f / ApplicationManager.FullFrameRate;
        App.TargetFrameRate = ApplicationManager.FullFrameRate;
        Proceed();
    }

    /// <summary>
    /// Being static, it holds no reference to this component, so it can still run when the kit
    /// finishes after the scene has changed.
    /// </summary>
    static void OnKitReady()
    {
        Debug.Log(" GameSdk Init Finished initFinished = " + GameSdkManager.Instance.initFinished);
        ABTestRemoteConfig.InitABTest();
    }

    void Proceed()
    {
        DailyDataController.Instance.InitDailyData();
        ProductRewardCtrl.Init();
        CarData.Instance.LoadData();
        NewCarWFData.Instance.LoadData();
        Debug.Log("load data success");
        this.ExecuteLoading(sceneID);
    }
}
