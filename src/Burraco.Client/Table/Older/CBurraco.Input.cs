using Burraco.Rules;
using static Burraco.Client.CTutorialStep.Reason;

namespace Burraco.Client;

// The pointer as the older table polls it, in screen pixels from the bottom left, and the gate that a lesson puts on presses.
public sealed partial class CBurraco
{
    /// <summary>How far a held pointer goes before the press becomes a drag.</summary>
    public const int DragThreshold = 20;

    /// <summary>How near the lesson's hand a press must be, on each axis, while the hand points.</summary>
    public const int TutorialHandReach = 40;

    public bool mouseLast;
    public bool mouseCurrent;
    public bool mouseDrag;
    public int mouseX;
    public int mouseY;
    public int mouseBeginDragX;
    public int mouseBeginDragY;
    public bool m_bInputDisabled;

    /// <summary>The lesson that gates the presses. This scene plays no lesson, so it stays at rest.</summary>
    public OlderLesson m_oTutorial = OlderLesson.None;

    /// <summary>Reads the primary button and the pointer for this frame.</summary>
    public void GetInput() => Poll(Input.IsDown, Input.Pointer);

    /// <summary>The button went down in this frame.</summary>
    public bool isMouseDown() => mouseCurrent && !mouseLast;

    public bool isMouseUp() => !mouseCurrent && mouseLast;

    public bool isMouseDragged() => mouseDrag;

    public bool smileyChooserIsMouseDown() => isMouseDown();

    public bool smileyChooserIsMouseUp() => isMouseUp();

    /// <summary>
    /// A press of this frame that the lesson lets through, with where it was; a press by the lesson's hand counts as one on the
    /// hand itself, and releases the lesson's wait.
    /// </summary>
    public bool isMouseDown(ref int iMouseX, ref int iMouseY, bool bSkipTutorial)
    {
        (iMouseX, iMouseY) = (mouseX, mouseY);
        if (!isMouseDown())
        {
            return false;
        }

        if (!m_oTutorial.Running || bSkipTutorial || !Settings.m_bTutorial)
        {
            return true;
        }

        if (m_oTutorial.Step is not { } step)
        {
            return false;
        }

        if (step.m_eReason != NONE)
        {
            return true;
        }

        var hand = m_oTutorial.Hand;
        if (Math.Abs(iMouseX - hand.X) >= TutorialHandReach || Math.Abs(iMouseY - hand.Y) >= TutorialHandReach)
        {
            return false;
        }

        m_oTutorial = m_oTutorial with { Locked = false };
        (iMouseX, iMouseY) = ((int)hand.X, (int)hand.Y);
        return true;
    }

    /// <summary>One frame of the pointer: <paramref name="pointer"/> from the top left, as the screen gives it.</summary>
    public void Poll(bool isDown, Vector2 pointer)
    {
        mouseLast = mouseCurrent;
        mouseCurrent = isDown;
        var (x, y) = ((int)pointer.X, (int)(Height - pointer.Y));
        if (isMouseUp())
        {
            mouseDrag = false;
        }

        if (isMouseDown())
        {
            (mouseBeginDragX, mouseBeginDragY, mouseDrag) = (x, y, false);
        }

        (mouseX, mouseY) = (x, y);
        if (mouseCurrent && !mouseDrag && float.Hypot(x - mouseBeginDragX, y - mouseBeginDragY) > DragThreshold)
        {
            mouseDrag = true;
        }
    }

    /// <summary>Whether a press at that point, in screen pixels from the bottom left, falls on the pile or the talon.</summary>
    public bool CheckClickArea(CardLayout layout, Vector2 touch) => layout switch
    {
        CardLayout.LAYOUT_DISCARD => DiscardPile_Rect.Contains(ToScreen(touch.X, touch.Y)),
        CardLayout.LAYOUT_DECK => TakeCard_Rect.Contains(ToScreen(touch.X, touch.Y)),
        _ => false,
    };

    public static int CardPosX(int x, int a) => x + (a / 2);

    public static int CardPosY(int y, int a) => y + (a / 2);

    /// <summary>A screen pixel as a pixel of the 1024 by 768 screen that the older sizes were written for.</summary>
    public static int ToScreenX(int x) => (int)(x / (float)Screen.Width * 1024);

    public static int ToScreenY(int y) => (int)(y / Screen.Height * 768);

    public float GetScale() => testingScale * (Screen.Height / 50);
}

/// <summary>What the older table knows of a running lesson: its step, where its hand points (from the bottom left), and its wait.</summary>
public readonly record struct OlderLesson(bool Running, CTutorialStep? Step, Vector2 Hand, bool Locked)
{
    public static OlderLesson None => default;
}
