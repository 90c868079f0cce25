in float height;
out vec4 result;

void main()
{
#if defined(OUTLINE)
    result = vec4(0.035, 0.045, 0.09, 1);
#elif defined(HEIGHT)
    result = vec4(height / tallest);
#else
    result = vec4(0, 0, 0, 0.8);
#endif
}
