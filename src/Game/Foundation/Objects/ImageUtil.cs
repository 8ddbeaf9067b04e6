namespace Brimvale.Util;

/// <summary>Fitting pictures into images, and filling bars.</summary>
public static class ImageUtil
{
    /// <summary>At the same speed whichever way the bar goes.</summary>
    public static ValueTween DOFillAmountBySpeed(Image image, float endValue, float speed) =>
        image.FillTo(endValue, Math.Abs(endValue - image.FillAmount) / speed);

    /// <summary>Shows the picture at its own size, or scaled down evenly until it fits the image's box.</summary>
    public static void ImageSizeFit(Image image, Picture? sprite)
    {
        var box = image.Node.Size;
        image.Picture = sprite;
        image.SetNativeSize();
        var native = image.Node.Size;
        if (native.X <= 0 || native.Y <= 0 || box.X <= 0 || box.Y <= 0)
            return;
        if (native.Y / box.Y > native.X / box.X)
        {
            if (native.Y > box.Y)
                image.Node.Size = new(box.Y * native.X / native.Y, box.Y);
        }
        else if (native.X > box.X)
            image.Node.Size = new(box.X, native.Y * box.X / native.X);
    }
}
