/*
 * Names the milestones of start-up, from the loading page through module, config, SDK and data
 * loading to the home page, plus three load times. The strings are bare: the sender puts "GL_" in
 * front, which turns "SdkInitFinish" into "GL_SdkInitFinish".
 */
namespace Ruzo.Config;

/// <summary>Start-up progress events, sent with the game-load prefix.</summary>
public static class GameLoadAnalysisEvent
{
    public const string ENTER_LOADING_PAGE = "EnterLoadingPage";
    public const string START_LOAD_GAME = "StartLoadGame";
    public const string HTTP_MODULE_LOAD_FINISH = "HttpModuleLoadFinish";
    public const string STORAGE_MODULE_LOAD_FINISH = "StorageModuleLoadFinish";
    public const string CONFIG_UPDATE_FINISH = "ConfigUpdateFinish";
    public const string CONFIG_LOAD_FINISH = "ConfigLoadFinish";
    public const string SDK_INIT_FINISH = "SdkInitFinish";
    public const string DATA_LOAD_FINISH = "DataLoadFinish";
    public const string LOADING_GAME_FINISH = "LoadingGameFinish";
    public const string FIRST_LOAD_TIME = "FirstLoadTime";
    public const string NF_LOAD_TIME = "NFLoadTime";
    public const string ALL_LOAD_TIME = "AllLoadTime";
    public const string ENTER_HOME_PAGE = "EnterHomePage";
}
