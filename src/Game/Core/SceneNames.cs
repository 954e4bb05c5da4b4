/*
 * Names the scenes in one place; Menu, for example, stands for "Welcome".
 */
namespace FifthWheel.Game.Core;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Menu = "Welcome";
    public const string Driving = "Main";
    public const string Dealer = "Configure";
}
