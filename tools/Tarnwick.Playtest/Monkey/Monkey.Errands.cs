namespace Tarnwick.Playtest;

sealed partial class Monkey
{
    const float BowshotMetres = 30;
    const float CountsPerDegree = 4;

    /// <summary>Building mode, a card from some tab, a look at the ground ahead, and the build key.</summary>
    void BuildSomething()
    {
        if (Soundness.Hero is not { } hero)
            return;
        if (!hero._constructionHandler.IsOpen)
            Tap(Key.B);
        var screen = hero.ConstructionUI;
        if (!hero._constructionHandler.IsOpen)
            return;
        Note("build something");
        if (!screen._constructionMenu.ActiveSelf)
            Click(UISystem.CentreOf(screen._constructionModeButton), times: 1);
        Click(UISystem.CentreOf(dice.OneOf(screen._filterButtons)), times: 1);
        game.Wait(0.3f);
        if (screen.Cards.Select(card => card.Object).Where(IsUncovered).ToList() is not [_, ..] cards)
            return;
        Click(UISystem.CentreOf(dice.OneOf(cards)), times: 1);
        if (hero._constructionHandler.Dummy == null)
            return;

        // He looks about for a spot where the ghost shows that it fits, and builds there.
        for (var looks = dice.Next(2, 6); looks > 0 && hero._constructionHandler.Dummy is { } ghost; looks--)
        {
            if (game.Happens(() => ghost.Condition, 0.5f))
                Tap(dice.Next(4) == 0 ? Key.R : Key.E);
            else
                LookAtTheGround(hero);
        }
    }

    // A spot on the ground a few steps away. The right button holds the view while the pointer is free for the cards.
    void LookAtTheGround(PlayerManager hero)
    {
        if (Camera.Main?.Object is not { } eye)
            return;
        var heading = Quaternion.Euler(0, eye.EulerAngles.Y + dice.Between(-60, 60), 0);
        var spot = hero.Body.Feet + Vector3.Transform(Vector3.Forward, heading) * dice.Between(2, 6);
        player.Hold(Key.MouseRight);
        for (var frame = 0; frame < 20; frame++)
            LookTowards(spot, eye);
        player.Release(Key.MouseRight);
    }

    /// <summary>The bow or the gun from the hotbar, aimed at the nearest animal, and a few shots.</summary>
    void Hunt()
    {
        if (
            Soundness.Hero?.Inventory is not { } pack
            || Camera.Main?.Object is not { } eye
            || Stage
                .FindAll<AnimalController>()
                .Where(animal => animal.IsAlive())
                .MinBy(animal => Vector3.Distance(animal.Object.Position, eye.Position))
                is not { } quarry
            || Vector3.Distance(quarry.Object.Position, eye.Position) > BowshotMetres
        )
            return;
        static bool IsWeapon(Slot slot) => slot.Item is Weapon { ItemType: not ItemFilterType.Ammunition };
        Note($"hunt {quarry.Object.Name}");
        var hotbar = pack.HotbarItems.ToList().FindIndex(IsWeapon);
        if (hotbar >= 0)
            Tap(Key.Digit1 + hotbar);
        else if (pack.Slots.Where(IsWeapon).ToList() is [_, ..] weapons)
        {
            // Taken from the pack by dropping it on the figure.
            Tap(Key.Tab);
            if (game.Happens(() => pack.View.IsOpen, 1) && pack.CellOf(dice.OneOf(weapons)) is { } cell)
                Drag(UISystem.CentreOf(cell.Object), pack.GetCharacterPosition().XY, isDeliberate: true);
            Tap(Key.Tab);
        }
        game.Wait(0.4f);
        Tap(Key.MouseRight);
        for (var shots = dice.Next(1, 4); shots > 0 && quarry.Exists() && Input.IsPointerCaptured; shots--)
        {
            for (var frame = 0; frame < 20 && quarry.Exists(); frame++)
                LookTowards(SimulatedPlayer.AimPointOf(quarry.Object), eye);
            Tap(Key.MouseLeft);
            game.Wait(dice.Between(0.3f, 1.5f));
        }
        Tap(Key.MouseRight);
    }

    /// <summary>Feeds the nearest fire, asks it to cook, and cooks one of the dishes offered.</summary>
    void Cook()
    {
        if (Nearest<Bonfire>() is not { } fire)
            return;
        GoFor(fire, arrivesWithin: 1.8f);
        Tap(dice.OneOf([Key.Z, Key.X, Key.V]));
        game.Wait(0.3f);
        Tap(Key.F);
        CraftOneOfTheShown();
    }

    /// <summary>Presses the craft button of one of the recipes on the screen: a tool, a garment, a dish.</summary>
    void CraftOneOfTheShown()
    {
        if (
            Stage.FindAll<ReceiptPanel>().FindAll(recipe => UISystem.IsShown(recipe._craftButton.Object))
            is [_, ..] recipes
        )
            Click(UISystem.CentreOf(dice.OneOf(recipes)._craftButton.Object), times: 1);
    }

    static bool IsUncovered(SceneObject control) =>
        UISystem.IsShown(control) && UISystem.ObjectAt(UISystem.CentreOf(control))?.IsUnder(control) == true;

    void LookTowards(Vector3 point, SceneObject eye)
    {
        var (wanted, now) = (Quaternion.LookRotation(point - eye.Position).EulerAngles, eye.EulerAngles);
        Turn(new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X)) * CountsPerDegree);
    }
}
