/// <summary>Takes back the last change to the text field on its node when its editing is cancelled.</summary>
public sealed class UIInputFieldHelper : Component
{
    private TextField inputField = null!;
    private bool keepOldTextInField;
    private string editText = "";
    private string oldEditText = "";

    protected override void OnStart()
    {
        inputField = Node.Require<TextField>();
        inputField.Cancelled += ReportChangeStatus;
        inputField.Changed += Editing;
        inputField.EditEnded += EndEdit;
    }

    private void ReportChangeStatus() => keepOldTextInField = true;

    private void Editing(string currentText) => (oldEditText, editText) = (editText, currentText);

    private void EndEdit(string currentText)
    {
        if (!keepOldTextInField || oldEditText == "")
            return;

        keepOldTextInField = false;
        inputField.Text = editText = oldEditText;
    }
}
