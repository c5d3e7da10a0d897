namespace Tavrenly.Game.Core;

/// <summary>The identity of this build.</summary>
public static class Config
{
    public const int versionCode = 20200520;
    public const string versionName = "Version:" + settingVersionName;
    public const int settingVersionCode = versionCode;
    public const string settingVersionName = "1.0.1";
    public const string settingProductName = "Tavrenly Match 3 RPG";
    public const string settingKeyStore = "Tavrenly Match 3 RPG";
    public const string settingAliasName = "TavrenlyMatch3RPG";
    public const string settingLogo = "GAME_ICON";
    public const string package_name = "com.orvanta.tavrenly";

    /// <summary>The page that the rating box opens; empty when none is set.</summary>
    public static string OPEN_LINK_RATE => GameController.Instance.settings.storePage;

    /// <summary>The version code of the first build that ran on this device.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            if (DataManager.Store.GetInt(StringHelper.VERSION_FIRST_INSTALL) == 0)
                DataManager.Store.SetInt(StringHelper.VERSION_FIRST_INSTALL, versionCode);
            return DataManager.Store.GetInt(StringHelper.VERSION_FIRST_INSTALL);
        }
    }
}
