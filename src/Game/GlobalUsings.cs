global using Brimvale.Plugins;
global using Brimvale.Plugins.Pay;
global using Brimvale.Region;
global using Brimvale.Storage;
global using Brimvale.UI.Component;
global using Brimvale.UI.LocalizationText;
global using Brimvale.Util;
global using Ruzo.Config;
global using Ruzo.Core;
global using Ruzo.Enum;
global using Ruzo.Event;
global using Ruzo.Manager;
global using Ruzo.Manager.Http;
global using Ruzo.Manager.Http.Result;
global using Ruzo.Model;
global using Ruzo.Model.Mall;
global using Ruzo.Scene.Home;
global using Ruzo.Scene.Home.BottomUpgradeButton;
global using Ruzo.Scene.Home.DishUpgradeButtons;
global using Ruzo.Scene.Home.HotSell;
global using Ruzo.Scene.Home.Praise;
global using Ruzo.Scene.Home.Top;
global using Ruzo.Scene.Home.Tutorial;
global using Ruzo.Scene.Window;
global using Ruzo.Service;
global using Ruzo.Simulation;
global using Ruzo.Windows;
global using Tarnoly.Engine;
// By category and dish id, the copies of feature dishes that are still of use.
global using FeatureDishPool = System.Collections.Generic.Dictionary<
    Ruzo.Enum.DishCategoryEnum,
    System.Collections.Generic.Dictionary<int, int>
>;
