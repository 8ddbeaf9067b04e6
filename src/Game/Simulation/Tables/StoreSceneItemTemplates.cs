/*
 * Builds the node trees for the locked-table overlay, the item on a seat and the four-seat table.
 * Each public method creates the component first, then hangs it on a new node and fills its fields
 * with the child parts, so the component is wired before its Init runs. Both overlay buttons come
 * from Button, which pairs a tap area with a background.
 */
namespace Ruzo.Simulation;

/// <summary>The pooled items that stand in a restaurant.</summary>
public static class StoreSceneItemTemplates
{
    const string BUTTON = "texture/ui/button_green";
    const string GREY_BUTTON = "texture/ui/button_grey";
    const string AD_BUTTON = "texture/ui/button_gold";
    const float PRICE_Y = 0.3f;
    const float LEFT_PRICE_X = -0.64f,
        AD_X = 0.6f;
    /// <summary>
    /// Channels run from 0 to 1: 0x4a is 74, and 74 / 255f is about 0.29.
    /// </summary>
    static readonly Color Ink = new(0x4a / 255f, 0x24 / 255f, 0x16 / 255f);

    /// <summary>A locked table's overlay: the greyed table, its lock, a price in the middle, and a price and an ad
    /// button side by side for the table that offers the ad.</summary>
    public static Node TableUnlockItem()
    {
        var item = new TableUnlockItem
        {
            canUnlockSprite = Picture.Expect(BUTTON),
            canUnlockLeftSprite = Picture.Expect(BUTTON),
            canNotUnlockSprite = Picture.Expect(GREY_BUTTON),
            canNotUnlockLeftSprite = Picture.Expect(GREY_BUTTON),
        };
        // The two Price calls fill separate fields: the middle one the plain names, the left one
        // those ending in 2. Swapping them would swap which button each field controls.
        return new Node(nameof(TableUnlockItem))
            .Having(item)
            .With(
                Sprite.Of().Named("TablePicture").Keep(out item.tablePicture),
                Sprite.Of("texture/icon/lock").Named("Lock").At(0, 0.72f).Scaled(0.45f).Keep(out item.lockSprite),
                Price(0, out item.clickMask, out item.unlockBgSprite, out item.coinSprite, out item.unlockCostText),
                Price(
                    LEFT_PRICE_X,
                    out item.clickMask2,
                    out item.unlockBgSprite2,
                    out item.coinSprite2,
                    out item.unlockCostText2
                ),
                AdButton(out item.adClickMask).Keep(out item.adCanvas)
            );
    }

    public static Node SeatItem()
    {
        // The mask is created here because SeatItem.Init uses it on its first call; the same
        // object must also be added to the node below.
        var item = new SeatItem { clickMask = new ClickMask() };
        return new Node(nameof(SeatItem))
            .Having(item)
            .Having(new ClickArea { Size = new(0.5f, 0.36f) })
            .Having(item.clickMask)
            .With(Sprite.Of().Keep(out item.spriteRenderer));
    }

    /// <summary>Two tops, the far one a little higher, and a stool at each seat of the four-seat plan.</summary>
    public static Node FourPeopleTable()
    {
        var table = new FourPeopleTable();
        // This query is lazy and its body has a side effect: each pass would make new stools and
        // add them to seatSprite again. The single ToList below keeps seatSprite equal to the
        // stools on the node. The plan sits at zero, so its guest places serve as offsets from the
        // table.
        var stools = new TablePlan(1, Vector2.Zero, FourSeats: true).Seats.Select(seat =>
        {
            var stool = Sprite.Of().Named("Seat").At(seat.Guest);
            table.seatSprite.Add(stool.Require<Sprite>());
            return stool;
        });
        return new Node(nameof(FourPeopleTable))
            .Having(table)
            .With(
                Sprite.Of().Named("Upper").At(TablePlan.UpperTop).Keep(out table.tableUpperSprite),
                Sprite.Of().Named("Lower").Keep(out table.tableLowerSprite)
            )
            .With(stools.ToList());
    }

    static Node Price(float x, out ClickArea tap, out Image background, out Sprite coin, out Label cost)
    {
        var node = Button("Price", x, width: 124, out tap, out background);
        node.With(
            Sprite.Of("texture/icon/coin").Named("Coin").At(-0.38f, 0.02f).Scaled(0.34f).Keep(out coin),
            Ui.Label("", 26, 76, 36).At(0.16f, 0.02f).Outlined(Ink, 3).Keep(out cost)
        );
        return node;
    }

    static Node AdButton(out ClickArea tap)
    {
        var node = Button("Ad", AD_X, width: 110, out tap, out var background);
        // Button leaves the background without a picture. The ad button gets its fixed one here,
        // while Price leaves it blank, since the overlay component holds the green and grey
        // pictures.
        background.Picture = Picture.Expect(AD_BUTTON);
        return node.With(
            Sprite.Of("texture/icon/play").Named("Play").At(-0.3f, 0.02f).Scaled(0.3f),
            Ui.Label("", 24, 64, 34)
                .At(0.12f, 0.02f)
                .Outlined(Ink, 3)
                .Having(new LocalizationText { key = "btn_unlock_free" })
        );
    }

    static Node Button(string name, float x, float width, out ClickArea tap, out Image background)
    {
        const float HEIGHT = 52;
        // The tap area takes the background's width and height, converted from pixels to scene
        // units, so a change of width moves both together.
        var area = new ClickArea { Size = new Vector2(width, HEIGHT) * Stage.UnitsPerPixel };
        tap = area;
        return new Node(name)
            .At(x, PRICE_Y)
            .Having(area)
            .With(Ui.Image(width, HEIGHT).Named("Background").Keep(out background));
    }
}
