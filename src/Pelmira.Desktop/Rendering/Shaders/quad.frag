uniform sampler2D picture;

in vec2 place;
in vec4 paint;

out vec4 result;

void main()
{
    result = texture(picture, place) * paint;
}
