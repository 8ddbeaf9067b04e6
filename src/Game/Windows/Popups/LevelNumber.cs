namespace Ruzo.Scene.Window;

/// <summary>The new level in big gold digits, one slot per digit of the longest level.</summary>
public sealed class LevelNumber : Tarnoly.Engine.Component
{
    public List<Image> numberList = [];

    public void Init(int level)
    {
        foreach (var digit in numberList)
            digit.Node.Active = false;
        var text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < Math.Min(text.Length, numberList.Count); i++)
        {
            numberList[i].Picture = TextureMgr.instance.GetLevelUpNum(text[i]);
            numberList[i].Node.Active = true;
        }
    }
}
