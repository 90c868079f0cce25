// The inside of a large box, where no edge needs working out.
void main()
{
    result = premultiplied(color);
}
