/*
 * Drives the enemies' action manager with no battle around it, to pin the order of its calls and
 * its conduct when something is missing. The first test uses a manager whose two actions write
 * each step into a shared diary, which is then compared whole. The second uses ActionManager over
 * an empty blackboard and compares the logged errors.
 */
namespace Redoubt.Game.Tests.Battle.Enemies;

public class ActionManagerTests
{
    [Fact]
    public void A_switch_leaves_the_old_action_before_it_enters_the_new_one() =>
        Isolated.Run(() =>
        {
            var manager = new DiaryManager();

            // No action is current yet, so this frame leaves no line in the diary.
            manager.FrameFun();
            manager.ExcuteNewState(ActionEnum.Shoot);
            manager.FrameFun();
            // Shoot is already running, yet asking for it again exits and re-enters it rather than
            // being ignored.
            manager.ExcuteNewState(ActionEnum.Shoot);
            manager.ExcuteNewState(ActionEnum.Reload);

            Assert.Equal(
                ["enter Shoot", "run Shoot", "exit Shoot", "enter Shoot", "exit Shoot", "enter Reload"],
                manager.Diary
            );
            Assert.Equal(ActionEnum.Shoot, manager.PreAction?.Label);
            Assert.True(manager.SwitchAni);
        });

    [Fact]
    public void What_is_missing_is_logged_and_stops_nothing() =>
        Isolated.Run(() =>
        {
            List<string> errors = [];
            Log.Enabled = true;
            Log.Written += (_, line) => errors.Add(line);
            var manager = new ActionManager(new Blackboard());
            Assert.All(Enum.GetValues<ActionEnum>(), label => Assert.Equal(label, manager.GetAction(label)?.Label));

            // With no Self on the blackboard the action logs the first error and ends as finished;
            // the removed Escape logs the second and leaves the current action in place.
            manager.ExcuteNewState(ActionEnum.MoveToHidePoint);
            manager.FrameFun();
            manager.Remove(ActionEnum.Escape);
            manager.ExcuteNewState(ActionEnum.Escape);

            Assert.Equal(["GameData 不存在 Self key值", "动作Escape不在当前动作缓存内"], errors);
            Assert.Equal(ActionEnum.MoveToHidePoint, manager.CurActionLabel);
            Assert.True(manager.CurAction!.IsFinished);
        });

    private sealed class DiaryManager() : ActionManagerBase<ActionEnum>(new Blackboard())
    {
        public List<string> Diary { get; } = [];

        protected override void InitActions()
        {
            AddAction(new DiaryAction(ActionEnum.Shoot, Diary));
            AddAction(new DiaryAction(ActionEnum.Reload, Diary));
        }
    }

    private sealed class DiaryAction(ActionEnum label, List<string> diary) : ActionBase<ActionEnum>(new Blackboard())
    {
        public override ActionEnum Label => label;
        public override int Priority => 0;
        public override bool IsFinished { get; protected set; }

        public override void Enter() => Note(base.Enter, "enter");

        public override void Execute() => Note(base.Execute, "run");

        public override void Exit() => Note(base.Exit, "exit");

        private void Note(Action step, string verb)
        {
            // The base step runs first, so a step that throws writes no line.
            step();
            diary.Add($"{verb} {label}");
        }
    }
}
