namespace Cafe.Content;

/// <summary>A customer before they have a look: a puppet on the floor, and the order ticket over where it stands.</summary>
public static class CustomerTemplate
{
    /// <summary>Its origin is on the floor, with +Z pointing away from the bar.</summary>
    public static Template<Customer> Customer { get; } = new(() =>
    {
        var root = new Node("Customer");
        return root.Add(new Customer
        {
            Puppet = new("Puppet", root),
            Ticket = TicketTemplate.Ticket.Spawn(root),
            AnimatorController = PeopleClips.Controller,
            BagTemplate = PaperBag.Template,
        });
    });
}
