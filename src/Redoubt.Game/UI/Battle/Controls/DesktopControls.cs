using Redoubt.Engine.Input;

namespace Pimu;

/// <summary>
/// Keyboard and mouse as the player's fingers: they work the screen's own controls, so a hidden control has no key.
/// The mouse is captured only while the battle is being played, and whatever is held is let go when that stops.
/// </summary>
internal sealed class DesktopControls(GamePanel screen) : Component
{
    // The click that closes a pop-up or brings the window back, or the second of a double click, is no shot.
    private const float SecondsBeforeTriggerWorks = 0.25f;

    private readonly (Key Key, Button Button)[] bindings =
    [
        (Key.R, screen.Controls.BtnReload),
        (Key.Space, screen.Controls.BtnJump),
        (Key.C, screen.Controls.BtnSquat),
        (Key.G, screen.Controls.BtnGrenade),
        (Key.H, screen.Controls.BtnMedkit),
        (Key.Digit1, screen.PlayerInformation[WeaponSlot.Assault]),
        (Key.Digit2, screen.PlayerInformation[WeaponSlot.Sniper]),
        (Key.Digit3, screen.PlayerInformation[WeaponSlot.RPG]),
        (Key.Digit4, screen.PlayerInformation[WeaponSlot.Pistol]),
        (Key.E, screen.Controls.BtnPickupWeapon),
        (Key.B, screen.Controls.BtnChangeWeapon),
        (Key.Q, screen.Controls.BtnZombieSkill),
    ];

    private bool hasMouse;
    private float capturedAt;
    private bool isMoving;
    private bool isLooking;
    private bool isFiring;
    private float wheelTurn;

    protected override int StepOrder => Steering.StepOrder;

    private bool IsBeingPlayed
    {
        get
        {
            foreach (var panel in App.Panels.All)
                if (panel != screen && panel.IsShown)
                    return false;
            return !screen.IsOffering && !App.UI.IsModalShowing;
        }
    }

    protected override void OnFrame()
    {
        var input = App.Input;
        input.WantsMouseCapture = IsBeingPlayed;
        if (!input.IsMouseCaptured)
        {
            LetGo();
            return;
        }
        if (!hasMouse)
        {
            // This frame's input was still meant for whatever had the mouse before.
            (hasMouse, capturedAt) = (true, Clock.RealTime);
            return;
        }

        Move(new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)));
        Look(input.LookDelta);
        WorkTrigger(input);
        TurnWheel(input.Wheel);
        foreach (var (key, button) in bindings)
            if (input.WasPressed(key))
                button.Click();
        if (input.WasPressed(Key.Escape) && !App.UI.TookEscape)
            screen.Controls.btnPause.Click();
    }

    protected override void OnAppPause(bool paused) => LetGo();

    protected override void OnDisabled()
    {
        App.Input.WantsMouseCapture = false;
        LetGo();
    }

    private static int Axis(Key letter, Key arrow) => App.Input.IsDown(letter) || App.Input.IsDown(arrow) ? 1 : 0;

    // Like a finger that has lifted, idle keys and a resting mouse send one zero and then leave a real finger alone.
    private void Move(Vector2 direction)
    {
        if (isMoving || direction != Vector2.Zero)
            Steering.Move(direction);
        isMoving = direction != Vector2.Zero;
    }

    private void Look(Vector2 pixels)
    {
        if (isLooking || pixels != Vector2.Zero)
            Steering.Look(pixels);
        isLooking = pixels != Vector2.Zero;
    }

    private void WorkTrigger(InputState input)
    {
        var wasPressed = input.WasPressed(Key.MouseLeft) || input.WasPressed(Key.MouseRight);
        if (wasPressed && Clock.RealTime - capturedAt >= SecondsBeforeTriggerWorks)
        {
            isFiring = true;
            screen.FireButtons.Press();
        }
        else if (!input.IsDown(Key.MouseLeft) && !input.IsDown(Key.MouseRight))
        {
            ReleaseTrigger();
        }
    }

    private void ReleaseTrigger()
    {
        if (isFiring)
            screen.FireButtons.Release();
        isFiring = false;
    }

    // A touchpad scrolls in fractions of a notch.
    private void TurnWheel(float notches)
    {
        wheelTurn += notches;
        if (Math.Abs(wheelTurn) < 1)
            return;
        var (step, slot) = (wheelTurn < 0 ? 1 : WeaponSlots.Count - 1, screen.gamePageData.CurWeaponType);
        wheelTurn = 0;
        do slot = (slot + step) % WeaponSlots.Count;
        while (!screen.gamePageData.HasWeaponIn(slot));
        screen.PlayerInformation[slot].Click();
    }

    private void LetGo()
    {
        hasMouse = false;
        Move(Vector2.Zero);
        Look(Vector2.Zero);
        ReleaseTrigger();
    }
}
